namespace ViewModels;

/// <summary>Hands over what the daily rewards, the missions and the leagues give.</summary>
internal static class Prizes
{
    public const int FlyingCoins = 10;

    public static void AddCoins(int amount)
    {
        InventoryManager.Instance.AddCoin(amount);
        TopBarModel.Current.ShowBalance();
    }

    /// <summary>Adds coins, and has some fly from a button to the counter.</summary>
    public static void PayFrom(SceneNode button, int amount)
    {
        AddCoins(amount);
        CoinManager.Instance.AddCoinsHouseMission(button, FlyingCoins, 0);
    }

    /// <summary>Unlocks and equips an item, unless the player has it. One that the shop does not know is only unlocked.</summary>
    public static void Grant(ItemData item, string failureSuffix)
    {
        if (InventoryManager.Instance.GetQuantity(item.id) > 0)
        {
            return;
        }

        var shop = ShopManager.Instance;
        shop.UnlockItem(item.id);
        if (shop.Find(item.id) is { } entry)
        {
            shop.SetSelected(entry.Category, item.id);
            PlayerController.Instance.InitializePlayer();
        }
        else
        {
            Log.Error($"The shop has no entry for {item.id}{failureSuffix}");
        }
    }
}
