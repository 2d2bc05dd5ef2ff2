using CorvaneGames.LumoraModule;

namespace Models;

// The ways of getting the entry in front.
public sealed partial class ShopModel
{
    public void BuyButton()
    {
        if (Shop.BuyItem(SelectedId) is not (true, { } entry))
        {
            return;
        }

        if (entry.item is CoinItem pack)
        {
            pack.PayOut();
        }
        else
        {
            InventoryManager.Instance.AddItemIfNotExist(entry.item.id);
            Shop.SetSelected(entry.category, entry.item.id);
        }

        ItemUnlockedAndSelected?.Invoke();
        RefreshScreen();
    }

    /// <summary>Shows one of the videos that the entry in front takes.</summary>
    public void UnlockItemWithAd() => WatchVideo("ShopBuyItemWithRewardShow", entry =>
    {
        if (entry.rewardAdCount < entry.item.rewardValue)
        {
            CanWatchAds.Value = Lumora.RewardedVideo.IsLoaded;
            entry.rewardAdCount++;
        }

        if (entry.rewardAdCount >= entry.item.rewardValue)
        {
            Grant(entry);
            ItemUnlockedAndSelected?.Invoke();
        }
    });

    public void UnlockLockItemWithAd() => WatchVideo("ShopUnlockItemWithRewardShow", entry =>
    {
        if (LockedChainOf(entry.category) is { } chain)
        {
            UnlockItemAfterWatch(entry, chain);
        }
    });

    /// <summary>Reports the entry's ad-locked record. Only winning levels moves that chain on.</summary>
    public void UnlockItemAfterWatch(ShopItemModel selectedItem, List<LockShopItemwAdsModel> itemList)
    {
        Log.Info($"GET SELECT before{selectedItem}");
        Log.Info($"ITEM LOCK SELECT{itemList.Find(record => record.itemId == selectedItem.item.id)}");
    }

    /// <summary>Moves an ad-locked chain on. The next record takes one video more than this one did.</summary>
    public void NextlockedItem(LockShopItemwAdsModel? lockitem, List<LockShopItemwAdsModel> itemList)
    {
        if (lockitem is not null)
        {
            GameManager.NextlockedItem(lockitem, itemList)?.unlockAdCount = lockitem.unlockAdCount + 1;
        }
    }

    /// <summary>The records of a category's entries that wait for a level. Coin packs have none.</summary>
    public static List<LockShopItemwAdsModel>? LockedChainOf(ShopItemCategory category) => category switch
    {
        ShopItemCategory.Bow => Shop.weaponLockedItemList,
        ShopItemCategory.Armor => Shop.armorLockedItemList,
        ShopItemCategory.Arrow => Shop.arrowLockedItemList,
        _ => null,
    };

    private static void Grant(ShopItemModel entry)
    {
        if (entry.item is CoinItem pack)
        {
            // The next pack takes its videos all over again.
            entry.rewardAdCount = 0;
            pack.PayOut();
            return;
        }

        if (!Shop.IsUnlocked(entry.item.id))
        {
            Shop.UnlockItem(entry.item.id);
        }

        Shop.SetSelected(entry.category, entry.item.id);
    }

    private void WatchVideo(string placement, Action<ShopItemModel> reward)
    {
        // Taken now: the pager may still be gliding to another entry.
        var entry = SelectedEntry;
        Locked.Value = true;
        GameManager.Instance.ShowRewardedVideo(
            () =>
            {
                reward(entry);
                Locked.Value = false;
                RefreshScreen();
            },
            () =>
            {
                Locked.Value = false;
                Screen.UpdateButtons();
            },
            placement);
    }

    private void Lumora_RewardedVideoLoaded() => Screen.UpdateButtons();

    private void RefreshScreen()
    {
        Screen.UpdateItemList(true, CurrentState.Value.items);
        Screen.UpdateSelectedItem(true, SelectedId);
    }
}
