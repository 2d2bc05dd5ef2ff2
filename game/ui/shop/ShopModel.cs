using CorvaneGames.LumoraModule;

namespace Models;

/// <summary>
/// The shop's page and the entry in front. Browsing to an owned item equips it; browsing to one on sale tries it on.
/// </summary>
public sealed partial class ShopModel
{
    public ShopModel()
    {
        CurrentState = new(StateOf(SelectedPage));

        // These come before the screen's own subscriptions, so an item is equipped by the time the screen shows it.
        SelectedPage.Subscribe(OnSelectedPageSetOrUpdated);
        CurrentState.Subscribe(OnCurrentPageSetOrChanged);
    }

    public event Action? ItemUnlockedAndSelected;

    /// <summary>Run once, when the shop has closed.</summary>
    public Action? customCloseAction { get; set; }

    public Subject<ShopItemCategory> SelectedPage { get; } = new(ShopItemCategory.Armor);

    public Subject<ShopPageState> CurrentState { get; }

    public Subject<bool> CanWatchAds { get; } = new(false);

    /// <summary>A video is running.</summary>
    public Subject<bool> Locked { get; } = new(false);

    /// <summary>The entry in front is owned.</summary>
    public bool IsUnlocked => Shop.IsUnlocked(SelectedId);

    /// <summary>The entry in front is on sale and the coins cover it.</summary>
    public bool CanUnlock => Shop.CanCoverCost(SelectedId);

    public ShopItemModel SelectedEntry => CurrentState.Value.items.First(entry => entry.item.id == SelectedId);

    private static ShopManager Shop => ShopManager.Instance;

    private static ShopViewModel Screen => UIModule.Instance.Get<ShopViewModel>();

    private string SelectedId => CurrentState.Value.selectedItemId;

    /// <summary>Before each opening.</summary>
    public void Initialize()
    {
        // A loot box or a league may have equipped another item since the shop was left on this one.
        if (IsUnlocked && !Shop.IsSelected(SelectedPage, SelectedId))
        {
            CurrentState.Value = StateOf(SelectedPage);
        }

        CanWatchAds.Value = Lumora.RewardedVideo.IsLoaded;
        Screen.View.unlockRewardButton.SetInteractable(false);
        Lumora.RewardedVideo.Loaded -= Lumora_RewardedVideoLoaded;
        Lumora.RewardedVideo.Loaded += Lumora_RewardedVideoLoaded;
    }

    public void Dispose()
    {
        CanWatchAds.Value = false;
        Lumora.RewardedVideo.Loaded -= Lumora_RewardedVideoLoaded;
    }

    public void Close()
    {
        Lumora.Banner.Show();
        PlayerController.Instance.InitializePlayer();
        Dispose();
        Screen.Close(() =>
        {
            TopBarModel.Current.ShowMoney.Value = false;
            var closed = customCloseAction;
            customCloseAction = null;
            closed?.Invoke();
        });
        if (UIManager.Instance.mapView is { mapState: true } map)
        {
            map.Node.Active = true;
        }

        if (GameManager.Instance.firstSession)
        {
            UIManager.Instance.ShowStartMenuPopup();
        }
    }

    /// <summary>Has the shop's archer show something off, unless he is already at it.</summary>
    /// <param name="trigger">The animator's trigger.</param>
    /// <param name="animationName">The clip that the trigger leads to, for the reader; the animator knows it.</param>
    public void AnimateShop(string trigger, string? animationName = null)
    {
        if (Screen.View.storeSCharacterAnimator is { State.Name: "Idle" } archer)
        {
            archer.Fire(trigger);
        }
    }

    public void ArrangeStoreCam(bool camPlayer, bool camArrow, bool camBow, bool camChest)
    {
        var store = StoreScene.Instance;
        store.PlayerVirtualCam.Active = camPlayer;
        store.ArrowHolderVirtualCam.Active = camArrow;
        store.BowVirtualCam.Active = camBow;
        store.ChestVirtualCam.Active = camChest;
    }

    private static ShopPageState StateOf(ShopItemCategory page)
    {
        var entries = Shop.Search(entry => entry.category == page);
        return new ShopPageState(entries, (Shop.GetSelectedItem(page) ?? entries[0]).item.id);
    }

    private void OnSelectedPageSetOrUpdated(bool init, ShopItemCategory page)
    {
        if (!init)
        {
            CurrentState.Value = StateOf(page);
        }
    }

    private void OnCurrentPageSetOrChanged(bool init, ShopPageState state)
    {
        if (init)
        {
            return;
        }

        if (IsUnlocked)
        {
            Shop.SetSelected(SelectedPage, state.selectedItemId);
        }
        else if (SelectedEntry.item is TexturedItem { CanBuy: true } item)
        {
            Preview(item);
        }
    }

    private void Preview(TexturedItem item)
    {
        var player = PlayerController.Instance;
        var model = (SelectedPage.Value, item) switch
        {
            (ShopItemCategory.Arrow, ArrowItem) => player.playerRocketSkin,
            (ShopItemCategory.Armor, ArmorItem) => player.playerArmorSkin,
            (ShopItemCategory.Bow, WeaponItem) => player.playerWeaponSkin,
            _ => null,
        };
        if (model is not null)
        {
            item.Dress(model);
            AnimateShop(item is ArmorItem ? ShopView.ArmorTrigger : ShopView.BowTrigger);
        }
    }
}
