namespace Quivren.Content;

/// <summary>Lays out the top bar. Only its coin counter lies over the popups and the map; the rest is part of the HUD.</summary>
public static class TopBarScreen
{
    private const string CoinCounter = "Coins";
    private const float SlideSeconds = 0.25f;

    /// <summary>
    /// Slides the counter wholly past the right edge, coin and all: a balance that is cut off reads as a fault, not as a
    /// button to tap.
    /// </summary>
    private static readonly Vector3 SlidAway = new(400, 0, 0);

    /// <param name="hud">The layer under the popups.</param>
    /// <param name="overPopups">The layer over them.</param>
    /// <param name="damageLayer">The layer behind the rest of the HUD.</param>
    public static TopBarViewModel Build(UiRect hud, UiRect overPopups, UiRect damageLayer)
    {
        var content = overPopups.Layer("Top bar");
        var slot = content.Box("Coin slot", 330, 110).TopRight(180, 84);
        var coins = slot.Pill(Art.Coin, width: 310).Named(CoinCounter);
        var quiver = hud.Pill(Art.Quiver, "", 250, 96).Named("Arrow counter").BottomRight(160, 120).Hidden();
        var view = overPopups.Node.Add(new TopBarView
        {
            contentRoot = content.Node,
            moneyIndicatorShopButton = coins.AsButton(),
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

    private static ClipGraph Slide() => new ClipGraph()
        .Add("reset", new Clip(0).Move(CoinCounter, (0, Vector3.Zero)))
        .Add("Open", new Clip(SlideSeconds).Move(CoinCounter, (0, SlidAway), (SlideSeconds, Vector3.Zero)))
        .Add("Shut", new Clip(SlideSeconds).Move(CoinCounter, (0, Vector3.Zero), (SlideSeconds, SlidAway)))
        .Flag("open", true, "Open")
        .Flag("open", false, "Shut");

    private static Picture TouchLine(UiRect hud, Art direction) => hud.Icon(direction, 110).Named("Touch line").Pulsing(0.12f).Hidden();

    private static Picture DamageFlash(UiRect layer) =>
        layer.Patch(Color.Hex(0xe0140a).WithAlpha(0.7f), Art.Vignette).Named("Damage").Stretched(-50, -90).Pulsing(0.04f).Hidden();
}
