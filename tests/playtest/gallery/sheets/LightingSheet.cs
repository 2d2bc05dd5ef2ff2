/*
 * Builds a demo scene in two window shapes, then one yard under four kinds of light. Yard makes
 * the sun, camera, land and props for each of those four views, and Torchlit calls it first and
 * then darkens the result and adds a spot light. The sky and ambient light go on the shared
 * current atmosphere, not on the set, so the last write to them decides how a view looks.
 */
using Quivren.Content;
using static Quivren.Content.Shapes;

namespace Quivren.Playtest;

/// <summary>One small yard that uses each kind of surface, under each kind of light.</summary>
internal sealed class LightingSheet : ISheet
{
    public void Draw(Studio studio)
    {
        studio.Picture("demo-portrait", 540, 960, set => DemoScene.Build(set), seconds: 2);
        studio.Picture("demo-landscape", 1280, 720, set => DemoScene.Build(set), seconds: 2);
        studio.Views(
            "lighting",
            () =>
            [
                new Exhibit("Day", set => Yard(set, new Sky(), 1.1f)),
                new Exhibit("Night", set => Yard(set, Sky.Night with { DiscDirection = new Vector3(0.1f, 0.3f, 1) }, 0.5f)),
                new Exhibit("Spot light", Torchlit),
                new Exhibit("Night vision", set => Torchlit(set.Add(new UB.NightVisionsPE()).Node)),
            ],
            new Framing { Width = 405, Height = 720 });
    }

    /// <summary>
    /// The tiers narrow as they rise: tier 0 has a radius of 1.5 at height 1, and tier 2 has 0.8 at
    /// height 3.2.
    /// </summary>
    private static Shape Pine => Cylinder(Palette.Bark, 0.2, 1.2)
        + Many(3, tier => Cone(Palette.Needle, 1.5 - (tier * 0.35), 2, 7).Up(1 + (tier * 1.1))).Mottle();

    /// <summary>
    /// The glass is 4.1 deep against walls of 4, so each box shows 0.05 beyond both the front and
    /// the back wall and makes two windows.
    /// </summary>
    private static Shape Hut => Box(Palette.Cream, 4, 2.6, 4)
        + Extrude(Palette.Brick, 4.6, (-2.4, 2.6), (2.4, 2.6), (0, 4.2))
        + Box(Palette.Glass, 0.9, 0.9, 4.1).Glow(Palette.Lamplight).Up(1.1).Row(2, 1.8);

    public static void Yard(SceneNode set, Sky sky, float sunIntensity)
    {
        Atmosphere.Current.Sky = sky;
        Atmosphere.Current.Ambient = Color.White;
        set.AddChild("Sun").Add(new Light { Intensity = sunIntensity }).Node.LocalEuler = new Vector3(48, 50, 0);
        set.AddChild("Camera", new Vector3(0, 2.6f, -6)).Add(new Camera()).Node.LocalEuler = new Vector3(6, 0, 0);

        // The hills and the wood draw from the same dice, so another draw for the hills would
        // change the trees too.
        var dice = new Dice(3);
        var ground = Patch(Palette.Grass, 8, 8).Row(50, 8).File(50, 8).Mottle(0.03);
        var hills = Many(14, i => Cone(Palette.Slate, 45, dice.Between(18, 40), 6).Move((i - 7) * 50, 0, dice.Between(170, 230)));
        var wood = Many(160, _ => Pine.Scale(dice.Between(0.8f, 1.5f)).Move(dice.Between(-70, 70), 0, dice.Between(18, 110)));
        set.Add(new MeshRenderer { Mesh = (ground + hills).ToMesh(), CastsShadow = false });
        set.Add(new MeshRenderer { Mesh = (wood + Hut.Turn(25).Move(-2.5, 0, 12)).ToMesh(), Static = true });

        var studs = Texture.Relief(64, 64, (u, v) => 0.02f * Maths.Sin(u * 1080) * Maths.Sin(v * 1080));
        var checks = Texture.Painted(64, 64, (u, v) => (u < 0.5f) == (v < 0.5f) ? Palette.Gold : Palette.Teal);
        // Across the face at Z = -0.5 the first coordinate runs from 0 to 1, and along the face at
        // X = 0.5 from 1 to 2, so the pattern carries on round the corner.
        var block = Box(Color.White, 1, 1, 1, 0.06).Uv(point => new Vector2(point.X + point.Z + 1, 1 - point.Y)).ToMesh();
        Place(block, new Vector3(-1.3f, 0, 2), new Material { Texture = checks, NormalMap = studs, Gloss = 0.4f });
        // Stands partly between the camera and the red cylinder: the line between them passes X =
        // 0.84 at this depth, so the cylinder shows through.
        Place(block, new Vector3(1.2f, 0, 1), new Material { Tint = Palette.Ice.WithAlpha(0.5f), Blend = Blend.Transparent });
        Place(Cylinder(Palette.Danger, 0.4, 1.1, 10).ToMesh(), new Vector3(1.2f, 0, 4), new Material { Gloss = 0.5f });
        BentPost(set.AddChild("Post", new Vector3(0, 0, 3)));
        set.Add(new Line { StartColor = Palette.Gold, StartWidth = 0.1f }).Points.AddRange([new(-2, 2, 3), new(0, 3, 5), new(2, 3, 6)]);

        void Place(Mesh mesh, Vector3 at, Material material) =>
            set.AddChild("Prop", at).Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    private static void Torchlit(SceneNode set)
    {
        Yard(set, Sky.Night with { Airglow = new Color(0.08f, 0.1f, 0.16f) }, 0.01f);
        // Has to follow Yard, which sets the ambient light to white. The camera below also exists
        // only once Yard has run.
        Atmosphere.Current.Ambient = new Color(0.04f, 0.04f, 0.04f);
        set.FindBelow<Camera>()?.Node.Add(new Light { Kind = LightKind.Spot, Cone = 30 });
    }

    private static void BentPost(SceneNode root)
    {
        SceneNode[] bones = [root, root.AddChild("Knee", Vector3.Up)];
        // The weight passes from one bone to the other around the knee at height 1: it is 0 up to
        // 0.5, 0.5 at the knee, and 1 from 1.5 upwards.
        var post = Cylinder(Palette.Friend, 0.15, 0.25).Repeat(8, 0, 0.25, 0).Bones(0, 1, point => Maths.Clamp01(point.Y - 0.5f));
        // The bind poses are taken while the knee is still straight. Taken after the turn below,
        // they would make the bent pose the resting one, and the post would not bend.
        root.Add(new SkinnedRenderer { Mesh = post.ToMesh(), Bones = bones, BindPoses = SkinnedRenderer.BindPosesOf(root, bones) });
        bones[1].LocalEuler = new Vector3(0, 0, -45);
    }
}
