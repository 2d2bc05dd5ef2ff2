/*
 * Builds the victory popup, and with it the cross promotion that shares its content. Build places
 * the art, the totals, the loot-box bar and the offers, has Line make the four rows of the bill
 * and MultiplierBar the spinning offer, and passes it all to a VictoryView. CrossPromoScreen.Build
 * has to run before that view is made, because the view takes two parts from the promotion's own
 * view. The caller gets both view models back.
 */
namespace Quivren.Content;

/// <summary>Lays out the victory screen.</summary>
public static class VictoryScreen
{
    private const float BarWidth = 790;
    private const float OfferY = -415;

    /// <summary>The cross promotion is built with this screen, because two of its slots are on it.</summary>
    public static (VictoryViewModel Victory, CrossPromoViewModel CrossPromo) Build(UiRect canvas, MapView map)
    {
        var popup = canvas.Popup("Victory", 940, 1000, closable: false, Tone.Gold);
        var (content, panel) = (popup.Content, popup.Panel.At(0, 195));
        // Rays and trophy are moved to the front of the child list so that they are drawn behind
        // the rest of the content. The rays must be moved first: the trophy then takes index 1 and
        // lies over them.
        content.Rays(1000).At(0, 720).Node.SiblingIndex = 0;
        content.Icon(Art.Trophy, 200).At(0, 815).Node.SiblingIndex = 1;
        content.Node.Add(new AudioSource { Clip = Sounds.Win, PlayWhenEnabled = true });

        var total = panel.Row(20).Top(640);
        total.Icon(Art.Coins, 150);
        var distance = panel.Row(14).Top(770);
        distance.Icon(Art.Distance, 60);
        var lootBox = panel.Box("Loot box", 780, 120).Bottom(120);
        var lootBar = lootBox.Bar(680, 72, Tone.Green).At(-40, 0);
        lootBox.Icon(Art.Chest, 150).Right(60, 10);

        // This row and the multiplier bar occupy nearly the same place, 10 units apart. The bar
        // starts hidden, so the two offers do not overlap at the start.
        var claim = content.Row(20).Named("Claim offer").At(0, OfferY);
        claim.Text("x2", 110).Tinted(Ink.Gold).Hugging(200);
        claim.Caption("Double your coins!", 58).Hugging(640);
        var gambling = MultiplierBar(content);
        var rewarded = content.Box("Rewarded").At(0, -625);
        // The halo is made before the button and lies under it, showing as a rim; the view gets it
        // separately as multiplyRewardAdGraphic.
        var halo = rewarded.Round(Color.White, 504, 168, 46).Named("Halo");
        var multiply = rewarded.Button("Claim", Tone.Violet).Named("Multiply");
        var next = content.Button("Continue", Tone.Green, 440, 132).At(0, -825);
        var mapButton = content.IconButton("Map", Art.Map, Tone.Blue, 132).At(340, -825);
        var promo = CrossPromoScreen.Build(content, map);

        var view = popup.Node.Add(new VictoryView
        {
            contentRoot = content.Node,
            backgroundBlocker = popup.Backdrop,
            screenBlocker = popup.Blocker,
            headMoneyIndicator = Line(panel, 0, Art.Target, "Targets"),
            oneShotTwoKillIndicator = Line(panel, 1, Art.Quiver, "Spare Arrows"),
            exMoneyIndicator = Line(panel, 2, Art.Explosion, "Explosion Bonus"),
            completeIndicator = Line(panel, 3, Art.Star, "Level Complete"),
            earnedMoneyIndicator = total.Text("", 120).Tinted(Ink.Gold).Hugging(640),
            bestDistance = distance.Text("", 42).Tinted(Ink.Soft).Hugging(740),
            lootBoxRoot = lootBox.Node,
            lootBoxImage = lootBar.Fill,
            lootBoxText = lootBar.Text("", 46, 300),
            continueButton = next,
            mapButton = mapButton,
            multiplyRewardAdButton = multiply,
            multiplyRewardAdGraphic = halo,
            multiplyRewardAdButtonContainer = rewarded.Node,
            crossPromoLargePopup = promo.view.ContentLargeWin,
            crossPromoLargeCloseButton = promo.view.promoLargeWinCloseButton,
            gambling = gambling,
            claimCount = claim.Node,
        });
        return (popup.Node.Add(new VictoryViewModel { view = view }), promo);
    }

    /// <summary>A line of the bill; answers the label for its amount.</summary>
    private static Label Line(Picture panel, int index, Art icon, string key)
    {
        // Rows are 90 high and 102 apart, which leaves gaps of 12. Indexes 0 to 3 give centres at
        // 190, 292, 394 and 496, so a fifth row at 598 would run into the total at 640.
        var line = panel.Well(820, 90).Top(190 + (index * 102));
        line.Icon(icon, 78).Left(58);
        line.Caption(key, 44, 420).Left(330).Aligned(TextAlign.Start);
        return line.Text("", 50, 230).Right(145).Aligned(TextAlign.End).Tinted(Ink.Gold);
    }

    private static GamblingController MultiplierBar(UiRect content)
    {
        var bar = content.Box("Multiplier bar").At(0, OfferY + 10).Hidden();
        bar.Round(Ink.Outline, BarWidth + 30, 140, 40).At(0, 10);
        var dimmed = bar.Box("Dimmed zones");
        var lit = bar.Box("Lit zones");
        // The track is as wide as BarWidth because the slider's range of 0 to 100 is spread over
        // it, and the zone bounds below are worked out from the same width.
        var track = bar.Box("Cursor", BarWidth, 10).At(0, -66);
        var cursor = track.Box("Knob");
        cursor.Icon(Art.Indicator, 84).Turned(90);

        // The controller tints the zones, so they are painted in greys, and writes their factors in the game's language.
        var blank = Tone.Of(0xffffff, 0xdcdcdc, 0x9a9a9a, 0x101c3d);
        var zones = GamblingController.Zones;
        // ZoneBounds turns distances from the bar's middle into slider values, in ascending order.
        // For example -242.5 gives 50 - 100 * 242.5 / 790, about 19.3, and the others give about
        // 38.8, 61.2 and 80.7. Four bounds cut the range into five stretches. The 50 and 100
        // belong to the slider's Max of 100 and must change with it. The slider is not
        // interactable, so the player cannot drag the cursor.
        return bar.Node.Add(new GamblingController
        {
            mainCursor = track.Node.Add(new Slider { Max = 100, Knob = cursor, Interactable = false }),
            ZoneImages =
            [
                .. zones.Select(zone => lit.Card(zone.Zone == Spin.x3 ? 174 : 150, 116, blank)
                    .With(card => card.Text("", 54, 130).At(0, 4))),
            ],
            ZoneBounds = [.. new[] { -242.5f, -88.5f, 88.5f, 242.5f }.Select(x => 50 + (100 * x / BarWidth))],
            rootObject = lit.Node,
            fakeObject = dimmed.Node,
            speedSpin = 1.1f,
        });
    }
}
