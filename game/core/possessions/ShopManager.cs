namespace Managers;

/// <summary>The shop's catalogue, what is equipped from it, and paying for it.</summary>
public sealed partial class ShopManager : SingletonBehaviour<ShopManager>
{
    public static event Action<string>? ItemUnlocked
    {
        add => Shared.ItemUnlocked += value;
        remove => Shared.ItemUnlocked -= value;
    }

    public static event Action<ShopItemCategory, string>? ItemSelected
    {
        add => Shared.ItemSelected += value;
        remove => Shared.ItemSelected -= value;
    }

    public string defaultWeaponId { get; init; } = CarrowinItemIds.QeWeaponDefault;

    public string defaultBowId { get; init; } = CarrowinItemIds.QeWeaponDefault;

    public string defaultArrowId { get; init; } = CarrowinItemIds.QeArrowDefault;

    public string defaultArmorId { get; init; } = CarrowinItemIds.QeArmorDefault;

    public string defaultCoinId { get; init; } = CarrowinItemIds.QeCoin10K;

    /// <summary>By item id.</summary>
    public required IReadOnlyDictionary<string, ShopItemModel> shopEntries { get; init; }

    private static Listeners Shared => Run.Current.State<Listeners>();

    /// <summary>The bow whose statistics the archer has: the equipped one, or the default if the catalogue has no such bow.</summary>
    /// <exception cref="InvalidOperationException">The catalogue has neither: the shop cannot start.</exception>
    public WeaponItem EquippedBow =>
        Find(PlayerData.SelectedGun)?.item as WeaponItem ?? Find(defaultBowId)?.item as WeaponItem ?? throw InvalidDefault();

    /// <summary>Gives the archer the statistics of a bow, as equipping it does. The levels read them from the save.</summary>
    public static void TakeStatisticsOf(WeaponItem bow) =>
        (PlayerData.GunStability, PlayerData.GunDamage, PlayerData.GunAmmo) = (bow.gunStability, bow.gunDamege, bow.gunAmmo);

    public ShopItemModel? Find(string itemId) => shopEntries.GetValueOrDefault(itemId);

    public ItemData? GetSelectedPreview(string selectedId) => Find(selectedId)?.item;

    public bool IsUnlocked(string id) => InventoryManager.Instance.GetQuantity(id) > 0;

    public bool IsSelected(ShopItemCategory category, string id) => id == SelectedId(category);

    /// <summary>Equips an item. A bow, which must be in the catalogue, brings its statistics along.</summary>
    public void SetSelected(ShopItemCategory category, string itemId)
    {
        if (category == ShopItemCategory.Coin)
        {
            return;
        }

        StoreSelection(category, itemId);
        if (category == ShopItemCategory.Bow)
        {
            TakeStatisticsOf((WeaponItem)shopEntries[itemId].item);
        }

        Shared.ItemSelected?.Invoke(category, itemId);
    }

    /// <summary>The entry of what is equipped. An id that the catalogue lacks is replaced by the default.</summary>
    public ShopItemModel? GetSelectedItem(ShopItemCategory category)
    {
        if (SelectedId(category) is not { } id)
        {
            return null;
        }

        if (!shopEntries.ContainsKey(id))
        {
            string replacement = category switch
            {
                ShopItemCategory.Arrow => defaultArrowId,
                ShopItemCategory.Armor => CarrowinItemIds.QeArmorDefault,
                _ => defaultBowId,
            };
            WarnOfUnknownSelection(category, id, replacement);
            id = replacement;
            StoreSelection(category, id);
        }

        return Find(id);
    }

    /// <summary>
    /// Warns that the saved selection of a category names no item of it in the catalogue, as an edited or damaged save can,
    /// and what it is replaced by. A selection that was never saved has a default of its own, which the catalogue lacks.
    /// </summary>
    public static void WarnOfUnknownSelection(ShopItemCategory category, string id, string replacement)
    {
        string key = category switch
        {
            ShopItemCategory.Arrow => nameof(PlayerData.SelectedArrow),
            ShopItemCategory.Armor => nameof(PlayerData.SelectedArmor),
            _ => nameof(PlayerData.SelectedGun),
        };
        if (Preferences.Has(key))
        {
            string kind = category.ToString().ToLowerInvariant();
            Log.Warning($"The saved {key} \"{id}\" is no {kind} of the shop, so it is \"{replacement}\" now.");
        }
    }

    public bool CanCoverCost(string itemId) => Find(itemId) is { item.CanBuy: true } entry && CanAfford(entry);

    /// <summary>Takes the price from the coins if they cover it. Adding and equipping the item is up to the caller.</summary>
    public (bool bought, ShopItemModel? entry) BuyItem(string id)
    {
        Log.Info("<BUYITEM> Value ITEM :  " + id);
        if (Find(id) is not { } entry)
        {
            return (false, null);
        }

        Log.Info("<BUYITEM> Shop ITEM :  " + entry.item.id);
        if (!CanAfford(entry))
        {
            return (false, null);
        }

        InventoryManager.Instance.RemoveCoin(entry.cost);
        TopBarModel.Current.ShowBalance();
        return (true, entry);
    }

    public void UnlockItem(string itemId)
    {
        InventoryManager.Instance.AddItem(itemId, 1);
        Shared.ItemUnlocked?.Invoke(itemId);
    }

    private static InvalidOperationException InvalidDefault() =>
        new("[Shop Manager] Default item is invalid! Initialization failed...");

    private static bool CanAfford(ShopItemModel entry) => InventoryManager.Instance.GetCoin() >= entry.cost;

    private static string? SelectedId(ShopItemCategory category) => category switch
    {
        ShopItemCategory.Arrow => PlayerData.SelectedArrow,
        ShopItemCategory.Armor => PlayerData.SelectedArmor,
        ShopItemCategory.Bow => PlayerData.SelectedGun,
        _ => null,
    };

    private static void StoreSelection(ShopItemCategory category, string itemId)
    {
        switch (category)
        {
            case ShopItemCategory.Arrow:
                PlayerData.SelectedArrow = itemId;
                break;
            case ShopItemCategory.Armor:
                PlayerData.SelectedArmor = itemId;
                break;
            case ShopItemCategory.Bow:
                PlayerData.SelectedGun = itemId;
                break;
        }
    }

    private sealed class Listeners
    {
        public Action<string>? ItemUnlocked { get; set; }

        public Action<ShopItemCategory, string>? ItemSelected { get; set; }
    }
}
