/*
 * Binds the shop's widgets to the model and dresses the 3D scene to match. A tapped tab sets
 * SelectedPage; the model answers with a new CurrentState, and OnShopCurrentStateChanged then
 * refills the pages, brings the entry to the front and dresses the models. A page turned by the
 * player comes in through OnSelectionChangeEnd, which writes CurrentState in turn. Bind swaps the
 * game's view for the store and Unbind swaps it back, so a change to one usually needs its match
 * in the other.
 */
using CorvaneGames.LumoraModule;

namespace ViewModels;

/// <summary>The shop screen. It keeps the pager and the model's entry in front in step, both ways.</summary>
public sealed partial class ShopViewModel : ViewModel<ShopView, ShopModel>
{
    /// <summary>Its top node carries a <see cref="ShopItemElement"/>.</summary>
    public required Template shopEntryElementPrefab { get; init; }

    /// <summary>Its top node carries a <see cref="PageIndicatorElement"/>.</summary>
    public required Template pageIndicatorElementPrefab { get; init; }

    public required Color positiveFeedbackColor { get; init; }

    public required Color negativeFeedbackColor { get; init; }

    public required Sprite inGameMoneyTexture { get; init; }

    public required SceneNode playerCameras { get; init; }

    public int CurrentPage => view.scrollSnap.CurrentPage;

    private List<ShopItemModel> Entries => Model.CurrentState.Value.items;

    public override void Bind()
    {
        Watch(Model.Locked, OnLockedChanged);
        Watch(Model.SelectedPage, MarkTab);
        Watch(Model.CurrentState, OnShopCurrentStateChanged);
        OnClick(view.topCloseButton, Model.Close);
        // This and the next four handlers are added by hand, so Unbind must remove each of them;
        // the tab event is shared beyond this screen and would go on calling it.
        view.scrollSnap.Settled += OnSelectionChangeEnd;
        view.buyButton.onClick += Model.BuyButton;
        view.unlockRewardButton.onClick += Model.UnlockItemWithAd;
        ShopCategoryButton.TabSelected += OnCategorySelected;
        Model.ItemUnlockedAndSelected += OnItemUnlockedAndSelected;
        if (view.contentRoot.Find<AudioSource>() is { } music)
        {
            AudioManager.Instance.Play(music);
            OnUnbind(() => AudioManager.Instance.Unregister(music));
        }

        PlayerData.DidShopOpen = true;
        ShowGame(false);
        UIManager.Instance.InGamePanel.Active = false;
        DistanceGUIManager.distanceGUI.DistancePanel.Active = false;
        // OnCategorySelected aims the camera only on a tap, so the page that the shop opens on
        // needs this.
        AimCameraAt(Model.SelectedPage);
    }

    public override void Unbind()
    {
        base.Unbind();
        view.scrollSnap.Settled -= OnSelectionChangeEnd;
        view.buyButton.onClick -= Model.BuyButton;
        view.unlockRewardButton.onClick -= Model.UnlockItemWithAd;
        ShopCategoryButton.TabSelected -= OnCategorySelected;
        Model.ItemUnlockedAndSelected -= OnItemUnlockedAndSelected;
        ShowGame(true);
        // The or-assignment can only turn the panel on: while the map is showing, the panel stays
        // as it was.
        UIManager.Instance.InGamePanel.Active |= !UIManager.Instance.mapView.Node.IsActiveInScene;
    }

    /// <summary>Shows the two ways of getting the entry in front, as far as they apply, and lights those that are open.</summary>
    public void UpdateButtons()
    {
        var entry = Model.SelectedEntry;
        // A coin pack stays wanted even when unlocked, since it pays out each time.
        bool wanted = !Model.IsUnlocked || entry.item is CoinItem;
        view.buyButton.SetInteractable(Model.CanUnlock);
        view.buyButton.Node.Active = wanted && entry.item is not CoinItem;
        view.unlockRewardButton.SetInteractable(Lumora.RewardedVideo.IsLoaded);
        // An entry that still waits for a level shows no video button. Fill sets showLevelId to 0
        // once the entry is reached or owned.
        view.unlockRewardButton.Node.Active =
            wanted && entry.item.itemType == Enumerations.Type.adItem && PlayerData.LastPlayedLevel >= entry.showLevelId;
    }

    private static void ActivateSelectedArrow(string? itemId)
    {
        var store = StoreScene.Instance;
        (string Id, SceneNode Display)[] arrows =
        [
            (CarrowinItemIds.QeArrowDefault, store.defarrow),
            (CarrowinItemIds.QeArrowPiercing, store.piercingarrow),
            (CarrowinItemIds.QeArrowFire, store.firearrow),
            (CarrowinItemIds.QeArrowExplosive, store.explosivearrow),
            (CarrowinItemIds.QeArrowStealth, store.stealtharrow),
        ];
        // An id that isn't one of these arrows leaves the displays alone. The caller also passes
        // armor and bows, and those must not put out the arrow on show.
        if (arrows.Any(arrow => arrow.Id == itemId))
        {
            Array.ForEach(arrows, arrow => arrow.Display.Active = arrow.Id == itemId);
        }
    }

    private void ShowGame(bool shown)
    {
        view.gameCamera.Active = playerCameras.Active = DistanceGUIManager.distanceGUI.targetPanel.Active = shown;
        view.storeScene.Active = !shown;
    }

    // On the first call the opening animation has the blocker up, and takes it down itself.
    private void OnLockedChanged(bool init, bool locked) => view.ToggleScreenBlocker(locked || (init && !view.CanClose));

    private void MarkTab(ShopItemCategory page)
    {
        foreach (var tab in view.Tabs)
        {
            tab.SetSelectedWithoutNotify(tab.Page == page);
        }
    }

    private void OnCategorySelected(ShopItemCategory category)
    {
        Model.SelectedPage.Value = category;
        // The page changes even while the popup is out of view; only the camera and the animation
        // are left out.
        if (view.popupContentRoot.Node.IsActiveInScene)
        {
            AimCameraAt(category);
            if (category != ShopItemCategory.Coin)
            {
                var (trigger, clip) = category == ShopItemCategory.Armor
                    ? (ShopView.ArmorTrigger, "ShopAnimArmor")
                    : (ShopView.BowTrigger, "ShopAnimBow");
                Model.AnimateShop(trigger, clip);
            }
        }
    }

    private void AimCameraAt(ShopItemCategory page) => Model.ArrangeStoreCam(
        camPlayer: page == ShopItemCategory.Armor,
        camArrow: false,
        camBow: page is ShopItemCategory.Bow or ShopItemCategory.Arrow,
        camChest: page == ShopItemCategory.Coin);

    private void OnShopCurrentStateChanged(bool init, ShopPageState state)
    {
        AudioManager.Instance.ButtonClick(AudioManager.Instance.ObjectTypeSoundSelect(ButtonType.ScrollButton).FirstOrDefault());
        // The list comes first: UpdateSelectedItem needs one element per entry, and the CanBuy and
        // showLevelId that Fill sets.
        UpdateItemList(false, state.items);
        UpdateSelectedItem(init, state.selectedItemId);

        // The scene shows what is equipped, with the entry in front in the place of its kind.
        ShopItemCategory[] worn = [ShopItemCategory.Armor, ShopItemCategory.Bow, ShopItemCategory.Arrow];
        // The order decides the result, as later entries replace earlier ones: with the default
        // arrow equipped and the fire arrow in front, the default is put up first and the fire
        // arrow then takes its place. A kind with nothing equipped gives null and is passed over.
        foreach (var entry in worn.Select(ShopManager.Instance.GetSelectedItem).Append(Model.SelectedEntry))
        {
            view.Dress(entry?.item);
            ActivateSelectedArrow(entry?.item.id);
        }
    }

    private void OnItemUnlockedAndSelected() => UpdateSelectedItem(false, Model.CurrentState.Value.selectedItemId);
}
