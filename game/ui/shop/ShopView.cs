namespace Views;

/// <summary>The shop's widgets, and the models in its 3D scene.</summary>
public sealed class ShopView : AnimatedView
{
    public const string ArmorTrigger = "ArmorTrigger";
    public const string BowTrigger = "BowTrigger";

    private const float OffScreen = -100000;

    public required UiRect popupContentRoot { get; init; }

    public required ShopCategoryButton armorCategoryButton { get; init; }

    public required ShopCategoryButton arrowCategoryButton { get; init; }

    public required ShopCategoryButton bowCategoryButton { get; init; }

    public required ShopCategoryButton coinCategoryButton { get; init; }

    public required CustomButtonElement buyButton { get; init; }

    public required CustomButtonElement unlockRewardButton { get; init; }

    public required Button topCloseButton { get; init; }

    public required SceneNode elementsRoot { get; init; }

    public required SceneNode indicatorRoot { get; init; }

    public required Pager scrollSnap { get; init; }

    /// <summary>The price, or the word for an owned item.</summary>
    public required Label moneyTextDisplay { get; init; }

    public required Picture moneyImageDisplay { get; init; }

    public required Label unlockLevelDisplay { get; init; }

    public required SceneNode gameCamera { get; init; }

    public required SceneNode storeScene { get; init; }

    public Animator? storeSCharacterAnimator { get; init; }

    /// <summary>Like the four texts after it, it is the child of a panel that is shown and hidden for it.</summary>
    public required Label gunStability { get; init; }

    public required Label gunDamage { get; init; }

    public required Label gunAmmo { get; init; }

    public required Label itemName { get; init; }

    public required Label armorName { get; init; }

    public required Label itemNameNewText { get; init; }

    public required Slider gunAmmoValue { get; init; }

    public required Slider damageValue { get; init; }

    public required Slider gunStabilityValue { get; init; }

    public required MeshRenderer playerWeaponSkin { get; init; }

    public required MeshRenderer playerRocketSkin { get; init; }

    public required MeshRenderer playerArmorSkin { get; init; }

    public IEnumerable<ShopCategoryButton> Tabs =>
        [armorCategoryButton, arrowCategoryButton, bowCategoryButton, coinCategoryButton];

    /// <summary>Puts an item on the scene's model of its kind. A coin pack has none.</summary>
    public void Dress(ItemData? item) => (item as TexturedItem)?.Dress(item switch
    {
        ArmorItem => playerArmorSkin,
        WeaponItem => playerWeaponSkin,
        _ => playerRocketSkin,
    });

    // Shown once out of sight, so that it is laid out before it first opens.
    protected override void OnFirstFrame()
    {
        if (IsActive)
        {
            return;
        }

        var home = popupContentRoot.Offset;
        Show(true);
        popupContentRoot.Offset = home with { X = OffScreen };
        Start(PutBack());

        IEnumerable<Wait> PutBack()
        {
            yield return Wait.NextFrame;
            popupContentRoot.Offset = home;
            if (!IsActive)
            {
                Show(false);
            }
        }
    }

    private void Show(bool shown) =>
        (popupContentRoot.Node.Active, popupContentRoot.Node.LocalScale) = (shown, new Vector3(shown ? 1 : 0));
}
