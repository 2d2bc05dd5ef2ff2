namespace Quivren.Content;

/// <summary>Puts every screen of the game scene on its canvas. It answers the pieces that the scene's managers hold.</summary>
public sealed record GameScreens(SceneNode VisionInfo, LevelSelector LevelSelector)
{
    public static GameScreens Build(SceneNode root, PlayRig rig)
    {
        var hud = root.AddCanvas("HUD", CanvasOrder.Hud);

        // A popup covers the level: neither the start menu nor the level's title and quiver may show through or around it.
        hud.Node.Add(new HiddenWhenCovered { Covered = () => UIManager.Instance.AnyPopupActive });
        var damage = hud.Layer("Damage layer");
        var inGame = hud.Layer("In-game panel");
        HudScreen.Build(inGame, rig.Camera);

        // The start menu takes taps all over the screen, so the top bar's buttons lie over it.
        var startMenu = StartMenuScreen.Build(hud);
        var topBar = TopBarScreen.Build(hud, root.AddCanvas("Top bar", CanvasOrder.TopBar), damage);
        HudScreen.AddCoinFlight(root.AddCanvas("Flying coins", CanvasOrder.FlyingCoins));
        var map = MapScreen.Build(root.AddCanvas("Map", CanvasOrder.Map));
        var popups = root.AddCanvas("Popups", CanvasOrder.Popups);
        var (victory, crossPromo) = VictoryScreen.Build(popups, map);
        var ui = root.AddChild("UI");
        ui.Add(new UIModule
        {
            viewModels =
            [
                topBar,
                startMenu,
                victory,
                crossPromo,
                DefeatScreen.Build(popups),
                RateUsScreen.Build(popups),
                SettingsScreens.BuildForLevel(popups),
                SettingsScreens.BuildForMap(popups),
                LootBoxScreen.Build(popups, root),
                LeaguesScreen.Build(popups),
                MissionsScreen.Build(popups),
                DailyRewardScreen.Build(popups),
                ShopScreen.Build(popups, root, rig.Camera.Node, rig.VirtualCameras),
                ui.Add(new OfferWallViewModel { view = ui.Add(new SimpleView { contentRoot = ui.AddChild("Offer wall") }) }),
            ],
        });
        ui.Add(new UIManager
        {
            Fade = FadeOverlay(root),
            mapView = map,
            InGamePanel = inGame.Node,
            TapToPlay = startMenu.view.contentRoot.FindNode(StartMenuScreen.TapToPlayHint) ?? startMenu.view.contentRoot,
        });
        return new GameScreens(HudScreen.AddVisionInfo(inGame), LevelSelector.Build(hud));
    }

    // All but opaque, so that the scene does not flash up empty. Fully opaque, it would refuse the fade that loads the level.
    private static FadeGroup FadeOverlay(SceneNode root) =>
        root.AddCanvas("Fade", CanvasOrder.Fade, overBanner: true).Blocker().Named("Fade").Tinted(Color.Hex(0x070d24))
            .Node.Add(new FadeGroup { Alpha = 0.99f });
}
