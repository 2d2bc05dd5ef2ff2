namespace Quivren.Content;

/// <summary>Lays out the level map: the trail with its pins, and the buttons over it.</summary>
public static class MapScreen
{
    /// <summary>The name of the node that holds the buttons.</summary>
    public const string Controls = "Map controls";

    private const int DotsToPin = 5;
    private const float SideButton = 156;

    public static MapView Build(UiRect canvas)
    {
        var root = canvas.Layer("Map").Hidden();
        var window = root.Layer("Window");
        var land = window.Box("Land", 0, MapTrail.Height).Wide();
        MapScenery.Paint(land);
        var pins = land.Box("Pins").Bottom(0);

        root.Image(Sprite.Load("Map/Shade"), 0, 460).Bottom(230).Wide().Tinted(Ink.Dim).With(shade => shade.KeepsAspect = false);
        var controls = root.Portrait(Controls);
        controls.Round(Ink.Glass, 204, 630, 54).TopLeft(112, 496);
        var missions = controls.IconButton("Missions", Art.Missions, Tone.Blue, SideButton, captioned: true).TopLeft(112, 490);
        return root.Node.Add(new MapView
        {
            mapScrollRect = window.Node.Add(new ScrollView { Content = land }),
            loopBackPinTrail = Stop(pins, -1).Tucked(),
            trailPoints = Enumerable.Range(0, MapTrail.Stops).ToDictionary(slot => slot, slot => Stop(pins, slot)),
            mapOpenSettingsButton = controls.IconButton("Settings", Art.Gear, Tone.Blue, 124).TopLeft(112, 90),
            dailyRewardButton = controls.IconButton("Daily", Art.Daily, Tone.Blue, SideButton, captioned: true)
                .Named("Daily reward").TopLeft(112, 290),
            missionButton = missions,
            missionNotificationObje = missions.Badge().TopRight(6, 6).Pulsing(0.1f).Node,
            leaderBoardButton = controls.IconButton("Leagues", Art.Trophy, Tone.Blue, SideButton, captioned: true)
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

    private static PinTrail Stop(UiRect pins, int slot)
    {
        List<OnOffIndicator> dots = [.. MapTrail.StepsTo(slot, DotsToPin).Select(step => Dot(pins, step))];
        var place = MapTrail.At(slot);
        var highlight = pins.Box("Highlight").At(place.X, place.Y).Hidden();
        highlight.Rays(400, Color.White);
        highlight.Round(Ink.Outline, 186, 186).Round(Ink.Gold, 174, 174);

        var pin = pins.Image(null, 146, 146).Named("Pin").At(place.X, place.Y);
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
        float half = Canvas.ReferenceSize.Y / 2;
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
}
