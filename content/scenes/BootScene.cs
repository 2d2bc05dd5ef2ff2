namespace Quivren.Content;

/// <summary>The first scene: the logo and the loading bar over the archer at the edge of a forest.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    private const float StartShare = 4;

    /// <summary>From the camera: within its view, and deep enough that the ground hides the biggest blast.</summary>
    private static Vector3 Underground => new(0, -30, 80);

    public static void Build(SceneNode root)
    {
        var camera = AddBackdrop(root);
        var screen = root.AddCanvas("Loading", CanvasOrder.Hud);

        // The consent prompts are shorter than the logo is high: it would stand out over their top.
        screen.Node.Add(new HiddenWhenCovered { Covered = () => Canvas.All.Any(canvas => canvas.Order == CanvasOrder.Prompts) });
        screen.Image(Art.Logo.Sprite, 960, 384).At(0, 590).Pulsing(0.012f);
        var bar = screen.Slider(780, 64, Tone.Green, max: 100).Bottom(150).With(slider => slider.Value = StartShare);
        screen.Caption("Loading...", 52).Bottom(235);
        screen.Text(Product.Company, 34).Bottom(60);
        root.AddChild("Game initializer").Add(new GameInitializer { loading = bar });
        root.AddChild("Rehearsal", camera.ToWorld(Underground)).Add(new Rehearsal { Cue = () => bar.Value > StartShare });
    }

    /// <summary>Answers the camera's node.</summary>
    private static SceneNode AddBackdrop(SceneNode root)
    {
        var eye = new Vector3(3.7f, 1.3f, 2.7f);
        Atmosphere.Current.Sky = Skies.Day[0];
        root.AddChild("Sun").Add<Light>().With(sun => (sun.Intensity, sun.Node.LocalEuler) = (1.1f, new Vector3(42, 200, 0)));
        Landscape.Build(new LandscapePlan(Setting.Forest, Seed: 11)
        {
            Trail = [new(-14, 0, -22), new(-4, 0, -7), Vector3.Zero, new(2, 0, 6)],
            Clearings = [new Clearing(eye, 4)],
        }).AddTo(root);
        var archer = People.Archer(root.AddChild("Archer"));
        archer.Animator.Play("StandAim");
        archer.Arrows[0].Active = true;
        var camera = root.AddChild("Camera", eye).Add(new Camera { FieldOfView = 58 });
        camera.Node.LookAt(new Vector3(0, 1.2f, 0.2f));
        return camera.Node;
    }
}
