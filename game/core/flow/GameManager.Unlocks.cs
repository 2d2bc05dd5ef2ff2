using System.Globalization;

namespace Managers;

public sealed partial class GameManager
{
    /// <summary>Marks a record as unlocked and lets videos unlock the one after it, which is the answer.</summary>
    public static LockShopItemwAdsModel? NextlockedItem(LockShopItemwAdsModel? lockitem, List<LockShopItemwAdsModel> itemList)
    {
        if (lockitem is null)
        {
            return null;
        }

        lockitem.isUnlockable = false;
        lockitem.isUnlocked = true;
        var next = itemList.ElementAtOrDefault(itemList.FindIndex(record => record.itemId == lockitem.itemId) + 1);
        next?.isUnlockable = true;
        return next;
    }

    /// <summary>Unlocks the bow, or else the armour, that waits for the level just reached.</summary>
    public static void LockItem()
    {
        var shop = ShopManager.Instance;
        if (Reached(ShopItemCategory.Bow) is { } bow)
        {
            PlayerData.WeaponUnlockedCount++;
            Unlock(bow, shop.weaponLockedItemList);
        }
        else if (Reached(ShopItemCategory.Armor) is { } armor)
        {
            PlayerData.ArmorUnlockedCount++;
            Unlock(armor, shop.armorLockedItemList);
        }

        ShopItemModel? Reached(ShopItemCategory category) => shop.shopEntries.Values
            .FirstOrDefault(entry => entry?.category == category && entry.showLevelId == PlayerData.LastPlayedLevel);

        static void Unlock(ShopItemModel entry, List<LockShopItemwAdsModel> chain) =>
            NextlockedItem(chain.Find(record => record.itemId == entry.item.id), chain);
    }

    /// <summary>Gives back any bow or armour that was claimed from a league and is missing from the inventory.</summary>
    public static void LeagueRewardFix()
    {
        string[] claimed = PlayerData.RankRewardedIDs.Split(',');
        foreach (var league in UIModule.Instance.Get<LeaderBoardViewModel>().allLeagues)
        {
            if (claimed.Contains(league.rankID.ToString(CultureInfo.InvariantCulture))
                && league.reward.category is LeagueRewardItemCategory.Bow or LeagueRewardItemCategory.Armor
                && league.reward.rewardItem is { } item)
            {
                InventoryManager.Instance.AddItemIfNotExist(item.id);
            }
        }
    }
}
