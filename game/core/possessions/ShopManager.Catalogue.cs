/*
 * Builds the shop's lists from the catalogue at start-up. Entries are split by item type and
 * sorted, then the bows, armours and arrows that wait for a level form chains, in which a saved
 * count picks the next one to unlock. The defaults are checked last, before a new player is given
 * them, so the inventory and the saved data must be ready by then.
 */
namespace Managers;

public sealed partial class ShopManager
{
    /// <summary>
    /// Initialising replaces this list with a new one, whereas the locked chains are cleared and
    /// refilled in place.
    /// </summary>
    public List<ShopItemModel> weaponItemList { get; private set; } = [];

    public List<ShopItemModel> armorItemList { get; private set; } = [];

    public List<ShopItemModel> arrowItemList { get; private set; } = [];

    public List<ShopItemModel> coinItemList { get; private set; } = [];

    public List<LockShopItemwAdsModel> weaponLockedItemList { get; } = [];

    public List<LockShopItemwAdsModel> armorLockedItemList { get; } = [];

    public List<LockShopItemwAdsModel> arrowLockedItemList { get; } = [];

    /// <summary>
    /// Appends a record for each entry that waits for a level; the first that is still locked is the unlockable one.
    /// </summary>
    public static void AddLockedItemAtInit(List<ShopItemModel> entries, List<LockShopItemwAdsModel> locked, int unlockedCount)
    {
        // The index counts only entries with a level above 0. With levels 0, 5, 0, 10 and an
        // unlocked count of 1, level 5 gets index 0 and level 10 gets index 1, so level 10 is
        // next.
        foreach (var (index, entry) in entries.Where(entry => entry.showLevelId > 0).Index())
        {
            // A count at or past the chain's length makes no record unlockable.
            bool isNext = index == unlockedCount && !locked.Exists(record => record.isUnlockable);
            locked.Add(new LockShopItemwAdsModel { itemId = entry.item.id, item = entry.item, isUnlockable = isNext });
        }
    }

    /// <summary>Sorts the catalogue into its categories and gives a new player the default equipment.</summary>
    public void Initialize()
    {
        List<ShopItemModel> entries = [];
        foreach (var entry in shopEntries.Values)
        {
            // A broken entry is logged and left out, so the rest of the shop still loads.
            if (entry?.item is null)
            {
                Log.Error("ShopEntry Error: Item is null   ");
                continue;
            }

            // Until this is set again, CanCoverCost answers false however many coins there are.
            entry.item.CanBuy = false;
            entries.Add(entry);
        }

        weaponItemList = Sorted<WeaponItem>(entries);
        armorItemList = Sorted<ArmorItem>(entries);
        arrowItemList = Sorted<ArrowItem>(entries);
        coinItemList = Sorted<CoinItem>(entries);
        AddLockedWeaponItemInit();
        AddLockedArmorItemInit();
        RebuildChain(arrowItemList, arrowLockedItemList, PlayerData.ArrowUnlockedCount);
        // Must come before equipping, which looks the bow up in the catalogue by its id.
        if (Find(defaultArrowId) is null || Find(defaultArmorId) is null || Find(defaultBowId) is null)
        {
            throw InvalidDefault();
        }

        // Holding either one marks a returning player, whose selections are left alone.
        if (!IsUnlocked(defaultArmorId) && !IsUnlocked(defaultBowId))
        {
            EquipNewPlayer();
        }
    }

    public void AddLockedWeaponItemInit() => RebuildChain(weaponItemList, weaponLockedItemList, PlayerData.WeaponUnlockedCount);

    public void AddLockedArmorItemInit() => RebuildChain(armorItemList, armorLockedItemList, PlayerData.ArmorUnlockedCount);

    /// <summary>The entries that match, or all, by the level from which they are offered.</summary>
    public List<ShopItemModel> Search(Func<ShopItemModel, bool>? predicate = null) =>
    [
        .. weaponItemList.Concat(armorItemList).Concat(arrowItemList).Concat(coinItemList)
            .Where(predicate ?? (_ => true))
            .OrderBy(entry => entry.showLevelId),
    ];

    /// <summary>
    /// The sort is stable: entries of equal order stay in the catalogue's sequence.
    /// </summary>
    private static List<ShopItemModel> Sorted<TItem>(List<ShopItemModel> entries) =>
        [.. entries.Where(entry => entry.item is TItem).OrderBy(entry => entry.order)];

    private static void RebuildChain(List<ShopItemModel> entries, List<LockShopItemwAdsModel> chain, int unlockedCount)
    {
        // Without this the records would double, and an old unlockable one would keep the new next
        // one from being marked.
        chain.Clear();
        AddLockedItemAtInit(entries, chain, unlockedCount);
    }

    private void EquipNewPlayer()
    {
        var inventory = InventoryManager.Instance;
        // Items are added before they are selected, so listeners to the selection find them held.
        inventory.AddItem(defaultArrowId, 1);
        inventory.AddItem(defaultBowId, 1);
        inventory.AddItem(defaultArmorId, 1);
        SetSelected(ShopItemCategory.Armor, defaultArmorId);
        SetSelected(ShopItemCategory.Arrow, defaultArrowId);
        // Selecting the bow also saves its statistics for the archer.
        SetSelected(ShopItemCategory.Bow, defaultBowId);
    }
}
