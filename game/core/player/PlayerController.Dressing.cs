namespace Controller;

public sealed partial class PlayerController
{
    public required MeshRenderer playerWeaponSkin { get; init; }

    /// <summary>The arrow held on the bow.</summary>
    public required MeshRenderer playerRocketSkin { get; init; }

    /// <summary>Has two materials.</summary>
    public required MeshRenderer playerArmorSkin { get; init; }

    /// <summary>The projectile that an arrow of the shop is shot as.</summary>
    public required Func<ArrowItem, ArrowTemplate> ProjectileOf { get; init; }

    /// <summary>The projectile of the equipped arrow.</summary>
    public ArrowTemplate? CurrentBullet { get; private set; }

    public static WeaponItem? GetSelectedBow() =>
        Equipped<WeaponItem>(ShopItemCategory.Bow, PlayerData.SelectedGun, ShopManager.Instance.defaultBowId);

    public static ArmorItem? GetSelectedArmor() =>
        Equipped<ArmorItem>(
            ShopItemCategory.Armor, PlayerData.SelectedArmor, ShopManager.Instance.defaultArmorId, "ERROR SELECTED ARMOR");

    public static ArrowItem? GetSelectedArrow() =>
        Equipped<ArrowItem>(ShopItemCategory.Arrow, PlayerData.SelectedArrow, ShopManager.Instance.defaultArrowId);

    /// <summary>Dresses the archer in the equipped items, or in the default ones if that fails.</summary>
    public void InitializePlayer()
    {
        try
        {
            Dress(GetSelectedBow(), GetSelectedArmor(), GetSelectedArrow());
        }
        catch (Exception exception)
        {
            var shop = ShopManager.Instance;
            Log.Error("InitializePlayerERROR :  " + exception);
            Dress(
                Granted<WeaponItem>(shop.defaultBowId),
                Granted<ArmorItem>(shop.defaultArmorId),
                Granted<ArrowItem>(shop.defaultArrowId));
        }

        // The first level waits behind the start menu, where a bow with a larger quiver can still be bought.
        if (GameManager.Instance.firstSession)
        {
            Gun.gun.Refill();
        }
    }

    private static T? Equipped<T>(ShopItemCategory category, string id, string defaultId, string? errorIfMissing = null)
        where T : ItemData
    {
        if (!string.IsNullOrWhiteSpace(id) && ShopManager.Instance.Find(id)?.Category == category)
        {
            if (InventoryManager.Instance.GetItemData(id) is T item)
            {
                return item;
            }

            if (errorIfMissing is not null)
            {
                Log.Error(errorIfMissing);
            }
        }
        else
        {
            ShopManager.WarnOfUnknownSelection(category, id, defaultId);
        }

        ShopManager.Instance.UnlockItem(defaultId);
        ShopManager.Instance.SetSelected(category, defaultId);
        return InventoryManager.Instance.GetItemData(defaultId) as T;
    }

    // An inventory whose start failed holds nothing and takes nothing; the catalogue's item still dresses the archer, so
    // that the level can be played.
    private static T? Granted<T>(string id)
        where T : ItemData
    {
        InventoryManager.Instance.AddItemIfNotExist(id);
        return (InventoryManager.Instance.GetItemData(id) ?? ShopManager.Instance.Find(id)?.item) as T;
    }

    private void Dress(WeaponItem? bow, ArmorItem? armor, ArrowItem? arrow)
    {
        if (bow is null || armor is null || arrow is null)
        {
            throw new InvalidOperationException("An equipped item is not in the inventory's catalogue.");
        }

        armor.Dress(playerArmorSkin);
        bow.Dress(playerWeaponSkin);
        arrow.Dress(playerRocketSkin);
        Gun.gun.Bullets = CurrentBullet = ProjectileOf(arrow);
    }
}
