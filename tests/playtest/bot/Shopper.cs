namespace Quivren.Playtest;

/// <summary>The part of the bot that spends coins, by the pointer alone.</summary>
public sealed class Shopper(TestGame game)
{
    private ShopViewModel Shop => game.Screen<ShopViewModel>();

    /// <summary>The bows and armours that are on sale, not yet owned and not too dear.</summary>
    public List<ShopItemModel> Affordable() => ShopManager.Instance.Search(entry =>
        entry.category is ShopItemCategory.Bow or ShopItemCategory.Armor
        && entry.showLevelId <= PlayerData.LastPlayedLevel
        && entry.cost <= game.Coins
        && !ShopManager.Instance.IsUnlocked(entry.item.id));

    /// <summary>Goes into the shop from the start menu or the map, buys the item, and comes out again.</summary>
    public void Buy(string id)
    {
        var category = ShopManager.Instance.shopEntries[id].category;
        game.Press("Shop").WaitFor<ShopViewModel>().Press(Shop.View.Tabs.First(tab => tab.Page == category));
        BrowseTo(id);
        game.Press("Buy").Press("Close");
    }

    /// <summary>Turns the open page's entries until that one is at rest in front.</summary>
    public void BrowseTo(string id)
    {
        int page = Shop.Model.CurrentState.Value.items.FindIndex(entry => entry.item.id == id);
        while (Shop.CurrentPage != page)
        {
            game.Press(Shop.CurrentPage < page ? "Next" : "Previous");
        }

        game.PassUntil(() => !Shop.View.scrollSnap.IsMoving);
    }
}
