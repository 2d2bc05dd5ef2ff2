namespace Quivren.Content;

/// <summary>Lays out the top bar. Only its coin counter lies over the popups and the map; the rest is part of the HUD.</summary>
public static class TopBarScreen
{
    private const string CoinCounter = "Coins";
    private const string CoinTab = "Coin tab";
    private const float SlideSeconds = 0.25f;

    /// <summary>From the window's right edge to the middle of the counter's slot.</summary>
    private const float SlotFromEdge = 180;

    /// <summary>How much of the tab shows inside the window: the whole coin and a rim. The rest lies past the edge.</summary>
    private const float TabShown = 132;

    private const float TabWidth = 200;
    private const float TabHeight = 116;
    private const float TabCoin = 100;

    /// <summary>How far past the edge the tab waits, so that nothing of it shows as it grows under the pointer.</summary>
    private const float TabClearance = 20;

    /// <summary>The panel's corners, against their size in its sprite: a rounded end that reads as a tab to pull.</summary>
    private const float TabCorners = 0.5f;

    /// <summary>
    /// Slides the counter wholly past the right edge, coin and all: a balance that is cut off reads as a fault, not as a
    /// button to tap. The tab stands in for it.
    /// </summary>
    private static readonly Vector3 SlidAway = new(400, 0, 0);

    /// <summary>Where the tab rests, from the middle of the slot. The clips key places in the slot, not moves.</summary>
    private static readonly Vector3 TabOut = new(SlotFromEdge - TabShown + (TabWidth / 2), 0, 0);

    /// <summary>The tab wholly past the right edge, while the counter is out.</summary>
    private static readonly Vector3 TabAway = TabOut + new Vector3(TabShown + TabClearance, 0, 0);

    /// <param name="hud">The layer under the popups.</param>
    /// <param name="overPopups">The layer over them.</param>
    /// <param name="damageLayer">The layer behind the rest of the HUD.</param>
    public static TopBarViewModel Build(UiRect hud, UiRect overPopups, UiRect damageLayer)
    {
        var content = overPopups.Layer("Top bar");
        var slot = content.Box("Coin slot", 330, 110).TopRight(SlotFromEdge, 84);
        var coins = slot.Pill(Art.Coin, width: 310).Named(CoinCounter);
        var tab = Tab(slot);
        var quiver = hud.Pill(Art.Quiver, "", 250, 96).Named("Arrow counter").BottomRight(160, 120).Hidden();
        var view = overPopups.Node.Add(new TopBarView
        {
            contentRoot = content.Node,
            moneyIndicatorShopButton = coins.AsButton(),
            CoinTab = tab,
            moneyIndicatorAnimator = slot.Node.Add(new Animator(Slide()) { OnRealTime = true }),
            moneyIndicator = coins.Label,
            levelIndicator = hud.Text("", 68, 340).Named("Level").Top(84),
            bulletIndicator = quiver.Label,
            buletView = quiver.Node,
            settingsButton = hud.IconButton("Settings", Art.Gear, Tone.Blue, 124).TopLeft(90, 90),
            leftTouchLine = TouchLine(hud, Art.Left).Left(70).Node,
            rightTouchLine = TouchLine(hud, Art.Right).Right(70).Node,
            damageEffect = DamageFlash(damageLayer).Node,
        });
        return overPopups.Node.Add(new TopBarViewModel { view = view });
    }

    /// <summary>
    /// The whole coin on the rounded end of a panel that juts from the window's right edge, where the hidden counter went: a
    /// tab to pull it back by. It lies in the slot, so that it is hidden with the counter's buttons.
    /// </summary>
    private static Button Tab(UiRect slot)
    {
        var tab = slot.Image(Sprite.Load("Kit/Panel"), TabWidth, TabHeight).Named(CoinTab).At(TabAway.X, 0)
            .With(panel => panel.BorderScale = TabCorners);
        tab.Icon(Art.Coin, TabCoin).Left(TabShown / 2);
        return tab.Responsive().AsButton();
    }

    private static ClipGraph Slide() => new ClipGraph()
        .Add("reset", new Clip(0).Move(CoinCounter, (0, Vector3.Zero)).Move(CoinTab, (0, TabAway)))
        .Add("Open", new Clip(SlideSeconds).Move(CoinCounter, (0, SlidAway), (SlideSeconds, Vector3.Zero))
            .Move(CoinTab, (0, TabOut), (SlideSeconds, TabAway)))
        .Add("Shut", new Clip(SlideSeconds).Move(CoinCounter, (0, Vector3.Zero), (SlideSeconds, SlidAway))
            .Move(CoinTab, (0, TabAway), (SlideSeconds, TabOut)))
        .Flag("open", true, "Open")
        .Flag("open", false, "Shut");

    private static Picture TouchLine(UiRect hud, Art direction) => hud.Icon(direction, 110).Named("Touch line").Pulsing(0.12f).Hidden();

    private static Picture DamageFlash(UiRect layer) =>
        layer.Patch(Color.Hex(0xe0140a).WithAlpha(0.7f), Art.Vignette).Named("Damage").Stretched(-50, -90).Pulsing(0.04f).Hidden();
}
