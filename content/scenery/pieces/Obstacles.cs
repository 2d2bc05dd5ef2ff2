/*
 * Builds the things an archer takes cover behind or crosses, and lists them by name in All. Covers
 * turns one shape function into three recipes, one for each pose height, with names such as
 * logs_crouch. The cover shapes must therefore fit any of the three heights, since the block takes
 * the height as given. The pipe, bridge, climbing wall and swing frame take a size from their
 * recipe instead, where Y is the height of the deck or beam. Case and Sandbag also serve the
 * camp's supplies.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>What the archer hides behind, jumps over, climbs and swings from.</summary>
internal static class Obstacles
{
    // A cover is low enough for the archer to shoot over in the pose that it is made for.
    private const double Standing = 1.05;
    private const double Crouching = 0.68;
    private const double Prone = 0.26;
    private const double Width = 2.2;

    public static PieceRecipe[] All =>
    [
        .. Covers("logs", Surface.Wood, Logs),
        .. Covers("sandbags", Surface.Ground, Sandbags),
        .. Covers("cargo", Surface.Wood, Cargo),
        .. Covers("sleepers", Surface.Wood, Sleepers),
        .. Covers("duct", Surface.Metal, Duct),
        new("hurdle", Hurdle),
        new("road_block", RoadBlock),
        new("pipe", (0.6, 1, 6), Pipe),
        new("log_bridge", (0.7, 0.8, 6), LogBridge),
        new("climbing_wall", (3, 3, 2), ClimbingWall),
        new("swing_frame", (4, 6, 2.4), SwingFrame),
    ];

    /// <summary>A plain wooden case with a frame around each side.</summary>
    public static Shape Case(Color color, double width, double height, double depth)
    {
        // Draws one side at z = 0, facing -Z, with the panel and then the diagonal brace slightly
        // in front. For a length of 1.1 the brace runs from -0.45..-0.31 at the bottom to
        // 0.31..0.45 at the top.
        Shape Side(double length) => Merge(
            Panel(color, length - 0.2, height - 0.16).Move(0, 0.08, -0.008),
            Face(color.Shaded(0.8f), (0.1 - length / 2, 0.08, 0), (length / 2 - 0.24, height - 0.08, 0),
                (length / 2 - 0.1, height - 0.08, 0), (0.24 - length / 2, 0.08, 0)).Move(0, 0, -0.016));

        // The three lid boards are depth / 3 - 0.09 deep and set 0.03 further apart than that, so
        // they leave narrow gaps and a border of about 0.1 all round.
        return Merge(
            Box(color.Shaded(0.78f), width, height, depth),
            Patch(color, width - 0.2, depth / 3 - 0.09).File(3, depth / 3 - 0.06).Up(height + 0.008),
            Side(width).OnEnds(depth),
            Side(depth).OnSides(width));
    }

    public static Shape Sandbag(int seed) => Loft(
        Color.Hex(0xB9AC84).Shaded(1 + 0.08f * Noise.At(seed, 0, 9)),
        Octagon((0, 0, 0), 0.58, 0.42, 0.08),
        Octagon((0, 0.14, 0), 0.65, 0.52, 0.09),
        Octagon((0, 0.27, 0), 0.54, 0.38, 0.08)).Turn(Noise.At(seed, 1, 9) * 7);

    private static PieceRecipe[] Covers(string name, Surface surface, Func<double, Shape> build)
    {
        // The block is the same for every material, 2.2 wide and 0.6 deep, and exactly as high as
        // the pose asks, even where the shape is lower.
        PieceRecipe Cover(string pose, double height) =>
            new($"{name}_{pose}", () => new Piece(surface, build(height)).Block(Width, height, 0.6));

        return [Cover("stand", Standing), Cover("crouch", Crouching), Cover("prone", Prone)];
    }

    private static Shape Logs(double height)
    {
        int count = Count(height, 0.27);
        // Sharing out the height makes the logs fill it whatever the count. The radius of 0.56 of
        // a share, rather than half, lets neighbours overlap.
        double each = height / count;
        return Many(
            count, i => Trunk(each * 0.56, Width + Noise.At(i, 0, 1) * 0.2).Move(Noise.At(i, 1, 1) * 0.1, (i + 0.5) * each, 0))
            + Cylinder(Timber, 0.06, height + 0.06, 5).Top(Sapwood).Row(2, Width - 0.6).File(2, 0.4);
    }

    private static Shape Sandbags(double height)
    {
        int courses = Count(height, 0.24);
        Shape Course(int level, int bags) =>
            Many(bags, i => Sandbag(level * 5 + i).Move((i - (bags - 1) / 2.0) * 0.6, level * 0.24, 0));
        // Courses alternate between 4 and 3 bags, so the joints are staggered. A stack is courses
        // * 0.24 + 0.03 high, as a bag is 0.27 tall, and is scaled to the height asked: four
        // courses make 0.99, stretched by 1.06 to reach 1.05.
        return Many(courses, level => Course(level, 4 - level % 2)).Scale(1, height / (courses * 0.24 + 0.03), 1);
    }

    /// <summary>
    /// At prone height a low platform of boards replaces the cases. Otherwise the second case is
    /// only 0.82 as tall, 0.86 beside 1.05.
    /// </summary>
    private static Shape Cargo(double height) => height <= Prone
        ? Boards(Driftwood.Shaded(1.15f), Width, 0.8, 0.2).Up(height) + Box(Bark, 0.14, height - 0.1, 0.8).Row(3, 1)
        : Case(Sapwood, 1.1, height, 0.8).Turn(4).Move(-0.55, 0, 0)
            + Case(Timber.Shaded(1.15f), 1, height * 0.82, 0.7).Turn(-6).Move(0.58, 0, 0);

    private static Shape Sleepers(double height)
    {
        int count = Count(height, 0.22);
        // The sleepers stop 0.06 short of the height. The snow cap, 0.12 thick, ends exactly at it
        // and so sinks 0.06 into the top sleeper.
        double each = (height - 0.06) / count;
        return Many(count, i => Box(Bark.Shaded(1.15f + 0.2f * Noise.At(i, 0, 3)), Width, each * 0.94, 0.55).Top(Snow)
                .Turn(Noise.At(i, 1, 3) * 4).Move(Noise.At(i, 2, 3) * 0.14, i * each, 0))
            + Box(Snow, Width - 0.4, 0.12, 0.48, 0.05).Jitter(0.02).Up(height - 0.12);
    }

    private static Shape Duct(double height) => Merge(
        Box(Steel, Width, height - 0.08, 0.6, 0.05).Up(0.06).Dusk(0.85),
        Box(Slate, 0.07, height, 0.66).Row(3, 1),
        Panel(Iron, 0.6, 0.035).Up(height * 0.35).Repeat(Count(height, 0.2), 0, 0.09, 0).Row(2, 1).OnEnds(0.62));

    private static Piece Hurdle()
    {
        var cross = Beam(Timber, 0.1, (0, 0, -0.45), (0, 1, 0.25)).MirrorZ();
        // The block covers only the bar, from 0.65 to 0.9, and leaves the gap beneath open. The
        // bar rests just above where the legs cross, at about 0.64.
        return new Piece(Surface.Wood, Trunk(0.11, 2.8).Up(0.78) + cross.Row(2, 2.1)).Block(2.6, 0.25, 0.25, (0, 0.65, 0));
    }

    private static Piece RoadBlock()
    {
        var block = Profile(Concrete, 2.4, (-0.35, 0), (-0.35, 0.15), (-0.14, 0.38), (-0.11, 0.85),
            (0.11, 0.85), (0.14, 0.38), (0.35, 0.15), (0.35, 0));
        var stripes = Face(Iron, (-0.2, 0.5, 0), (0, 0.75, 0), (0.2, 0.75, 0), (0, 0.5, 0)).Row(5, 0.44).OnEnds(0.29);
        return new Piece(Surface.Wall, block.Dusk(0.85) + stripes).Block(2.4, 0.85, 0.4);
    }

    private static Piece Pipe(Vector3 size)
    {
        double radius = size.X / 2;
        int joints = Count(size.Z, 3);
        var collar = Roller(Slate, radius + 0.05, 0.16).Up(size.Y - radius)
            + Box(Concrete, 0.3, Math.Max(0.05, size.Y - radius), size.X);
        // Everything is laid out along X and turned as a whole to run along Z. Taking 0.4 off the
        // length puts the end collars 0.2 inside the ends: two joints over 6 give three collars,
        // 2.8 apart.
        var shape = (Roller(Teal, radius, size.Z).Up(size.Y - radius) + collar.Row(joints + 1, (size.Z - 0.4) / joints)).Turn(90);
        return new Piece(Surface.Metal, shape).Block(size.X, size.X, size.Z, (0, size.Y - size.X, 0)).WithDeck(size.Y);
    }

    private static Piece LogBridge(Vector3 size)
    {
        var rests = Lump(Stone, 1, 3).Scale(0.8, Math.Max(0.2, size.Y - size.X * 0.6), 0.6).File(2, size.Z - 1);
        // The centre is one radius below size.Y, so the log's top, the block's top and the deck
        // agree.
        return new Piece(Surface.Wood, Trunk(size.X / 2, size.Z).Turn(90).Up(size.Y - size.X / 2) + rests)
            .Block(size.X, size.X, size.Z, (0, size.Y - size.X, 0)).WithDeck(size.Y);
    }

    private static Piece ClimbingWall(Vector3 size)
    {
        var net = Box(Hemp, 0.04, size.Y, 0.04).Row(5, 0.4)
            + Box(Hemp, 1.7, 0.04, 0.05).Up(0.3).Repeat(Count(size.Y - 0.3, 0.4), 0, 0.4, 0);
        var shape = Merge(
            Box(Timber, size.X, size.Y - 0.1, size.Z).Dusk(),
            Ribs(Bark, size.X, size.Y - 0.1).OnEnds(size.Z),
            Ribs(Bark, size.Z, size.Y - 0.1).OnSides(size.X),
            Boards(Timber, size.X + 0.1, size.Z + 0.1).Up(size.Y),
            net.OnEnds(size.Z + 0.1));
        return new Piece(Surface.Wood, shape).Block(size.X, size.Y, size.Z).WithDeck(size.Y);
    }

    private static Piece SwingFrame(Vector3 size)
    {
        const double Grip = 2.2;
        // One leg is mirrored into four. Its head leans past the middle to z = -0.15, so each pair
        // crosses at about y = 5.7 for a height of 6, just under the beam.
        var legs = Tube(Bark, 0.13, 6, (size.X / 2 + 0.3, 0, size.Z / 2), (size.X / 2 - 0.1, size.Y + 0.4, -0.15)).MirrorZ()
            .Mirror();
        // The rope hangs from the beam down to Grip, with the ball at its lower end, so size.Y has
        // to be more than 2.2.
        var rope = Cylinder(Hemp, 0.03, size.Y - Grip, 4) + Ball(Hemp, 0.08, 5, 3);
        return new Piece(Surface.Wood, Merge(legs, Trunk(0.16, size.X + 0.8).Up(size.Y), rope.Up(Grip)));
    }
}
