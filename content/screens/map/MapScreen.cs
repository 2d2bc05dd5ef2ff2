namespace Quivren.Content;

/// <summary>Lays out the level map: the trail with its pins, and the buttons over it.</summary>
public static class MapScreen
{
    /// <summary>
    /// The name of the layer that holds the buttons down the left side. It spans the window, so that in a wide one they keep to
    /// its edge, as the HUD's gear does, and stay clear of the trail.
    /// </summary>
    public const string SideControls = "Map side controls";

    private const int DotsToPin = 5;
    private const float SideButton = 156;

    /// <summary>The bar along the top that holds the settings and the coins, so that neither lies on the trail.</summary>
    private const float TopBar = 180;

    /// <summary>The same along the foot, for the ways on.</summary>
    private const float Dock = 420;

    /// <summary>How far the bars reach past the screen's edges, so that only their inner rims show.</summary>
    private const float Overhang = 80;

    /// <summary>The map scrolls between the two bars, and so never under a control.</summary>
    private static float WindowHeight => Canvas.ReferenceSize.Y - TopBar - Dock;

    public static MapView Build(UiRect canvas)
    {
        var root = canvas.Layer("Map").Hidden();
        var window = root.Box("Window").Inset(0, TopBar, 0, Dock).With(window => window.Node.Add<ClipArea>());
        var land = window.Box("Land", 0, MapTrail.Height).Wide();
        MapScenery.Paint(land);

        // Each in a layer of its own, so that no dot or glow of one stop lies on the pin of another.
        var layers = new Trail(land.Box("Dots").Bottom(0), land.Box("Highlights").Bottom(0), land.Box("Pins").Bottom(0));

        root.Panel(0, TopBar + Overhang).Named("Top bar").Top((TopBar - Overhang) / 2).Wide(-Overhang);
        root.Panel(0, Dock + Overhang).Named("Dock").Bottom((Dock - Overhang) / 2).Wide(-Overhang);

        // The ways on stay together under the trail; the rest keeps to the window's left edge.
        var controls = root.Portrait("Map controls");
        var side = root.Layer(SideControls);
        side.Round(Ink.Glass, 204, 630, 54).TopLeft(112, 496);
        var missions = side.IconButton("Missions", Art.Missions, Tone.Blue, SideButton, captioned: true).TopLeft(112, 490);
        return root.Node.Add(new MapView
        {
            mapScrollRect = window.Node.Add(new ScrollView { Content = land }),
            loopBackPinTrail = Stop(layers, -1).Tucked(),
            trailPoints = Enumerable.Range(0, MapTrail.Stops).ToDictionary(slot => slot, slot => Stop(layers, slot)),
            mapOpenSettingsButton = side.IconButton("Settings", Art.Gear, Tone.Blue, 124).TopLeft(112, 90),
            dailyRewardButton = side.IconButton("Daily", Art.Daily, Tone.Blue, SideButton, captioned: true)
                .Named("Daily reward").TopLeft(112, 290),
            missionButton = missions,
            missionNotificationObje = missions.Badge().TopRight(6, 6).Pulsing(0.1f).Node,
            leaderBoardButton = side.IconButton("Leagues", Art.Trophy, Tone.Blue, SideButton, captioned: true)
                .TopLeft(112, 690),
            shopButton = controls.IconButton("Shop", Art.Shop, Tone.Gold, 176, captioned: true).BottomLeft(130, 140),
            continueButton = controls.Button("Continue", Tone.Green, 560, 176).Bottom(140),
            bulletRewardButton = controls.Button("Three more arrows", Tone.Violet, 440, 124).Bottom(312),
        });
    }

    /// <summary>Hides a stop that the first page of levels does not have.</summary>
    private static PinTrail Tucked(this PinTrail stop)
    {
        foreach (var part in stop.indicators.Append(stop.pinView))
        {
            part.Hidden();
        }

        return stop;
    }

    private static PinTrail Stop(Trail layers, int slot)
    {
        List<OnOffIndicator> dots = [.. MapTrail.StepsTo(slot, DotsToPin).Select(step => Dot(layers.Dots, step))];
        var place = MapTrail.At(slot);
        var highlight = layers.Highlights.Box("Highlight").At(place.X, place.Y).Hidden();
        highlight.Rays(400, Color.White);
        highlight.Round(Ink.Outline, 186, 186).Round(Ink.Gold, 174, 174);

        var pin = layers.Pins.Image(null, 146, 146).Named("Pin").At(place.X, place.Y);
        var chest = pin.Image(null, 112, 112).At(place.X < 0 ? 92 : -92, 74).Hidden();
        var view = pin.Node.Add(new LevelPinView
        {
            image = pin,
            NotPassed = Tone.Blue.Paint("Bead"),
            Passed = Tone.Green.Paint("Bead"),
            levelTextView = pin.Text("", 66, 112).At(0, 5),
            lootBoxIndicator = chest.Node,
            lootBoxIcon = chest.Node.Add(new OnOffIndicator
            {
                image = chest,
                NotPassed = Art.Chest.Sprite,
                Passed = Art.ChestOpen.Sprite,
            }),
            difficultyIndicator = pin.Icon(Art.Skull, 64).At(0, -76).Hidden().Node,
        });
        float half = WindowHeight / 2;
        return new PinTrail(Maths.InverseLerp(half, MapTrail.Height - half, place.Y), highlight.Node, view, dots);
    }

    private static OnOffIndicator Dot(UiRect pins, Vector2 place)
    {
        var dot = pins.Image(null, 32, 32).Named("Dot").At(place.X, place.Y);
        return dot.Node.Add(new OnOffIndicator
        {
            image = dot,
            NotPassed = Sprite.Load("Map/Step"),
            Passed = Tone.Green.Paint("Bead"),
        });
    }

    private sealed record Trail(UiRect Dots, UiRect Highlights, UiRect Pins);
}
