/*
 * Builds the shop's scene, with a hall and three stands in a row: the bow on the left, the archer
 * in the middle and the chest on the right. Build makes the hall from one shared mesh, puts each
 * exhibit on a swaying turntable, and passes the bow, arrows and virtual cameras to a StoreScene.
 * The returned record holds that scene together with the archer. Hall and the shape methods below
 * it only make geometry, so exhibits and cameras meet the plinths because all of them use the same
 * spacing and height.
 */
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>
/// The shop's 3D scene: an armoury with the archer, a bow and a chest, each on a plinth before a camera of its own.
/// </summary>
public sealed record Showroom(StoreScene Store, ArcherFigure Archer)
{
    /// <summary>
    /// The distance between stands, and also the width of a wall bay. Exhibits, cameras, coins and
    /// plinths all depend on it, so it cannot be changed for one of them alone.
    /// </summary>
    private const float Bay = 4.4f;
    private const float PlinthHeight = 0.3f;
    private const float WallDistance = 3;

    private static Color WallBlue => Color.Hex(0x4569B8);

    /// <summary>Builds it switched off.</summary>
    public static Showroom Build(SceneNode parent)
    {
        var set = parent.AddChild("Store scene");
        // The scene stays off until the caller switches it on.
        set.Active = false;
        set.Add(
            new Stage { Atmosphere = { Sky = new Sky { FogLimit = 0, Lamps = 0.25f, SkyTint = new Color(0.62f, 0.66f, 0.8f) } } });
        set.AddChild("Sun").Add(new Light { Intensity = 1.25f, Range = 20 }).Node.LocalEuler = new Vector3(36, 28, 0);
        set.AddChild("Camera").Add(new Camera { Backdrop = Ink.Outline }).Node.Add<CameraBrain>();
        // The mesh is fetched under a shared key, so the costly merging of shapes is not repeated
        // for each showroom.
        set.AddChild("Hall").Add(new MeshRenderer { Mesh = Assets.Shared(nameof(Showroom), () => Hall().ToMesh()), Static = true });

        // Behind a popup the game's clock stands still.
        var archer = People.Archer(Turntable(set, "Archer", new Vector3(0, PlinthHeight, 0), 190, 24));
        archer.Animator.OnRealTime = true;

        var display = Turntable(set, "Bow display", new Vector3(-Bay, PlinthHeight + 1, 0), 90, 26);
        display.LocalScale = new Vector3(1.2f);
        var bow = new BowModel(display).Renderer;
        // The bow on display starts with the same material as the one in the archer's hand, so the
        // two look alike.
        bow.Material = archer.Bow.Material;
        // The arrows are children of the bow and sway with it. All five take the same place, so
        // they would overlap if shown together. The scale thickens them without making them
        // longer.
        SceneNode Arrow(ArrowStyle style)
        {
            var arrow = ArrowModels.Build(bow.Node, style).Node;
            arrow.LocalPosition = BowModel.SlackNock + new Vector3(0.04f, 0, ArrowModels.Length);
            arrow.LocalScale = new Vector3(1.5f, 1.5f, 1);
            return arrow;
        }

        bow.Node.LocalPosition = new Vector3(0, 0, -0.16f);
        var chest = Turntable(set, "Chest", new Vector3(Bay, PlinthHeight, 0), 12, 8);
        // The chest's own node stays level while its other nodes are turned by 75 degrees, which
        // leaves the lid standing open.
        PropModels.Chest.AddTo(chest, (node, _) => node.LocalEuler = new Vector3(node == chest ? 0 : 75, 0, 0));

        // The bow and arrow cameras look at the same stand, the latter from 9 instead of 10.6, so
        // it shows the arrows larger.
        var store = set.Add(new StoreScene
        {
            storeBowMesh = bow,
            PlayerVirtualCam = Viewpoint(set, "Archer camera", 0, 10.6f),
            BowVirtualCam = Viewpoint(set, "Bow camera", -Bay, 10.6f),
            ArrowHolderVirtualCam = Viewpoint(set, "Arrow camera", -Bay, 9),
            ChestVirtualCam = Viewpoint(set, "Chest camera", Bay, 10),
            defarrow = Arrow(ArrowStyle.Default),
            firearrow = Arrow(ArrowStyle.Fire),
            piercingarrow = Arrow(ArrowStyle.Piercing),
            explosivearrow = Arrow(ArrowStyle.Explosive),
            stealtharrow = Arrow(ArrowStyle.Stealth),
        });
        return new Showroom(store, archer);
    }

    // Sways to and fro about a heading, and answers the node to stand things on.
    private static SceneNode Turntable(SceneNode set, string name, Vector3 position, float heading, float sway)
    {
        const float Seconds = 9;
        // Two nodes are needed: the outer one is turned by the clip, and the inner one is handed
        // out. Callers can scale or turn the inner node without the animation overwriting it.
        var table = set.AddChild(name + " turntable", position);
        var (left, right) = (new Vector3(0, heading - sway, 0), new Vector3(0, heading + sway, 0));
        // For the archer, 190 and 24 give a sway from 166 to 214 degrees in 4.5 seconds and back
        // in the same time. The last key equals the first, so the loop has no jump.
        var swaying = new Clip(Seconds) { Loops = true }.Turn("", (0, left), (Seconds / 2, right), (Seconds, left));
        table.Add(new Animator(new ClipGraph().Add("Sway", swaying)) { OnRealTime = true });
        return table.AddChild(name);
    }

    // It looks at the plinth, which leaves what stands there in the half of the screen above the shop's controls.
    private static SceneNode Viewpoint(SceneNode set, string name, float x, float distance)
    {
        var node = set.AddChild(name, new Vector3(x, 2.2f, -distance));
        node.LookAt(new Vector3(x, 0.08f, 0));
        // Viewpoints start switched off, so none is active until one is chosen.
        node.Active = false;
        node.Add(new VirtualCamera { FieldOfView = 32, BlendInSeconds = 0.45f });
        return node;
    }

    private static Shape Hall()
    {
        const int Bays = 7;
        // Tile 30 is column 2 of row 1, as the whole division 30 / 28 gives 1, and lies at x
        // -12.65 and z -6. A step of 1.1 with tiles of 1.07 leaves narrow seams, through which the
        // dark patch just below shows.
        var tiles = Many(
            28 * 10,
            i => Patch(Sandstone.Shaded(0.8f + (0.07f * Noise.At(i, 0, 1))), 1.07, 1.07)
                .Move((i % 28 * 1.1) - 14.85, 0, (i / 28 * 1.1) - 7.1));
        // The layers end exactly at PlinthHeight, because the exhibits are placed at that height.
        var plinth = Merge(
            Lathe(Slate, 12, (1.12, 0), (1.12, 0.1), (1, 0.13), (1, 0.2)),
            Cylinder(Gold, 1.04, 0.06, 12).Up(0.2),
            Cylinder(Navy.Shaded(1.2f), 0.96, 0.04, 12).Up(PlinthHeight - 0.04));
        Shape Coin(int layer) => Cylinder(layer % 2 == 0 ? Gold : Warning, 0.11, 0.045).Up(layer * 0.045).Jitter(0.008, layer);
        // Nine piles on an arc from -108 to 108 degrees, 0.8 from the middle of the chest's
        // plinth. The remainder varies their heights without chance: 2, 7, 6, 5, 4, 3, 2, 7 and 6
        // coins.
        var coins = Many(9, i => Many(2 + (i * 5 % 6), Coin)
            .Move(0, PlinthHeight, -0.8).Turn((i * 27) - 108).Move(Bay, 0, 0));
        var stand = Lathe(Gold, 8, (0.3, 0), (0.12, 0.05), (0.05, 0.14)).Move(-Bay, PlinthHeight, 0);
        return Merge(
            tiles,
            Patch(Bark, 32, 14).Move(0, -0.01, -2),
            Carpet(),
            plinth.Row(3, Bay),
            coins,
            stand,
            Alcove().Row(Bays, Bay).Move(0, 0, WallDistance),
            Furniture().Move(Bay / 2, 0, WallDistance - 0.8).Row(Bays + 1, Bay).Move(-Bay / 2, 0, 0));
    }

    // A runner along the plinths, and one up to each of them.
    private static Shape Carpet()
    {
        // The heights of 0.004, 0.012 and 0.02 keep floor, border, runner and ornaments in
        // separate planes; faces in one plane would flicker. The inner patch is 0.24 smaller,
        // which leaves a border of 0.12 on each side.
        Shape Runner(double width, double depth) =>
            Patch(Ochre, width, depth).Up(0.004) + Patch(Navy, width - 0.24, depth - 0.24).Up(0.012);
        var ornaments = Patch(Ochre, 0.34, 0.34).Turn(45).File(7, 0.8).Move(0, 0.02, -4.4);
        return Runner(30, 3.1) + (Runner(1.9, 6.4).Move(0, 0, -4.5) + ornaments).Row(3, Bay);
    }

    // One bay of the back wall: an arch of stones around a lighter niche, and a pier with a banner and a torch.
    private static Shape Alcove()
    {
        // Nine stones from -80 to 80 degrees, 20 apart, turned about a centre that is then raised
        // to 1.9. The four stones of each jamb, 0.475 apart, reach up to that same height.
        var arch = Many(9, i => Box(Stone.Shaded(i % 2 == 0 ? 1 : 0.88f), 0.46, 0.3, 0.3).Up(1.2).Turn(0, 0, (i - 4) * 20)).Up(1.9);
        var jambs = Many(4, i => Box(Stone.Shaded(i % 2 == 0 ? 0.88f : 1), 0.32, 0.465, 0.3).Move(1.36, i * 0.475, 0)).Mirror();
        // Moved slightly forward, so that it does not share a plane with the wall behind it.
        var niche = (Disc(WallBlue.Shaded(1.35f), 1.3, 16).Up(1.9) + Panel(WallBlue.Shaded(1.35f), 2.54, 1.9)).Dusk(0.6)
            .Move(0, 0, -0.02);
        var banner = Extrude(Teal, 0.03, (-0.3, 3.9), (0.3, 3.9), (0.3, 2.6), (0, 2.35), (-0.3, 2.6))
            + Extrude(Gold, 0.05, (0, 3.5), (0.15, 3.2), (0, 2.9), (-0.15, 3.2));
        // The pier's face is at -0.2, so the banner at -0.24 hangs clear of it.
        var pier = Box(Slate, 0.8, 6, 0.4) + banner.Move(0, 0, -0.24);
        var torch = Cone(Soot, 0.03, 0.3, 5, 0.08).Up(1.5) + Lathe(Flame, 5, (0.06, 1.8), (0.1, 1.9), (0, 2.15)).Glow();
        // The pier stands on one side only, since the neighbouring bay supplies the other; the
        // torches are mirrored to both sides of the arch.
        return Merge(
            Panel(WallBlue.Shaded(0.62f), Bay, 6),
            niche,
            arch,
            jambs,
            pier.Move(Bay / 2, 0, 0),
            torch.Move(1.36, 0, -0.26).Mirror());
    }

    private static Shape Furniture()
    {
        // Each ring is 0.12 smaller and 0.01 thicker than the one before, so every colour stands
        // out from the ring around it. The turn by 80 degrees sets the target almost upright,
        // leaning a little.
        var rings = Many(4, i => Cylinder(i % 2 == 0 ? Cream : Teal, 0.46 - (0.12 * i), 0.1 + (0.01 * i), 12)).Turn(-80, 0, 0)
            .Up(0.95);
        var legs = Beam(Bark, 0.07, (0.35, 0, 0), (0.1, 1.2, 0.1)).Mirror();
        // Five arrows at steps of 72 degrees fill the circle, each tilted by 12 degrees, so they
        // fan out of the barrel.
        var barrel = Lathe(Timber, 8, (0.22, 0), (0.28, 0.3), (0.23, 0.62))
            + Many(5, i => (Cylinder(Sapwood, 0.012, 0.5, 4) + Cone(Chalk, 0.04, 0.16, 3).Up(0.42)).Turn(12, i * 72, 0).Up(0.55));
        return (rings + legs).Move(-0.35, 0, 0) + barrel.Move(0.5, 0, -0.1);
    }
}
