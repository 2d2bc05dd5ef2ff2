/*
 * Builds the platforms, walls, stairs, ways and water whose dimensions come from a Vector3.
 * Builders divide a length by a whole number from Count and use the quotient as the spacing, so
 * repeated parts fit the size exactly instead of leaving a remainder. Irregular stones, stakes and
 * edges come from Noise sampled by index or position rather than from changing state. Pieces to
 * stand on put their deck at size.Y, and raised ones keep their block to a thin slab below it.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>
/// Things to stand on and to wall in, sized by the level. Walls run along X and ways along Z, centred on the origin.
/// </summary>
internal static class Structures
{
    /// <summary>From the middle of a track to each rail.</summary>
    public const double HalfGauge = 0.8;

    /// <summary>
    /// The tuple beside each name is a size in X, Y and Z. Masonry serves both platforms and walls,
    /// so the deck is added here for the platforms only. A ladder uses just the height of its size.
    /// </summary>
    public static PieceRecipe[] All =>
    [
        new("platform", (4, 2, 4), size => Scaffold(Surface.Wood, Timber, Bark, size)),
        new("steel_platform", (4, 3, 4), size => Scaffold(Surface.Metal, Steel, Slate, size)),
        new("stone_platform", (4, 2, 4), size => Masonry(Stone, Concrete, size).WithDeck(size.Y)),
        new("adobe_platform", (4, 2, 4), size => Masonry(Sandstone.Shaded(1.1f), Adobe, size).WithDeck(size.Y)),
        new("wall", (6, 2, 0.5), size => Masonry(Stone, Concrete, size)),
        new("brick_wall", (6, 2, 0.4), size => Masonry(Brick, Concrete, size)),
        new("adobe_wall", (6, 2, 0.6), size => Masonry(Sandstone.Shaded(1.1f), Adobe, size)),
        new("palisade", (6, 2.6, 0.36), Palisade),
        new("fence", (6, 1.1, 0.1), size => new Piece(Surface.Wood, Railing(Timber, size.X, size.Y, 0.11).Jitter(0.015))),
        new("railing", (6, 1, 0.1), size => new Piece(Surface.Metal, Railing(Slate, size.X, size.Y, 0.05))),
        new("bridge", (2, 2, 8), Bridge),
        new("plank", (0.45, 1, 6), Plank),
        new("stairs", (1.6, 2, 3.5), size => Stairs(Surface.Wood, Timber, size)),
        new("stone_stairs", (1.6, 2, 3.5), size => Stairs(Surface.Wall, Concrete, size)),
        new("ladder", (0.6, 3, 0.1), size => new Piece(Surface.Wood, Ladder(Sapwood, size.Y))),
        new("road", (6, 0.03, 30), Road),
        new("dirt_road", (4.5, 0.03, 30), DirtRoad),
        new("track", (3.2, 0.2, 30), Track),
        new("water", (8, 0.05, 6), Pond),
    ];

    private static Piece Scaffold(Surface surface, Color deck, Color frame, Vector3 size)
    {
        // Builds the frame for one side, centred on the origin; it is called once for each
        // direction and captures the colours and the height.
        Shape Side(double length)
        {
            int bays = Count(length, 3);
            // Posts are set from end to end of the length less 0.3, so one more post than there
            // are bays is needed below.
            double bay = (length - 0.3) / bays;
            // Around(2) adds a copy turned by half a circle, which makes a crossed pair out of one
            // slanting beam, and the row then puts a pair in each bay.
            var braces = Beam(frame.Shaded(1.2f), 0.1, (-bay / 2, 0.15, 0), (bay / 2, size.Y - 0.3, 0)).Around(2).Row(bays, bay);
            // Braces are left out at heights of 1 or less, where the beam from 0.15 to size.Y -
            // 0.3 would be nearly flat.
            return Merge(
                Box(frame, 0.22, size.Y - 0.1, 0.22).Row(bays + 1, bay),
                Box(frame, length, 0.2, 0.12).Up(size.Y - 0.33),
                size.Y > 1 ? braces : Shape.Empty);
        }

        var shape = Merge(
            Boards(deck, size.X, size.Z).Up(size.Y),
            Side(size.X).OnEnds(size.Z - 0.3),
            Side(size.Z).OnSides(size.X - 0.3));
        // Only the top 0.3 is blocked, so the room between the posts stays open.
        return new Piece(surface, shape).Block(size.X, 0.3, size.Z, (0, size.Y - 0.3, 0)).WithDeck(size.Y);
    }

    private static Piece Masonry(Color color, Color coping, Vector3 size)
    {
        // Scatters stones by area and snaps them to columns 0.6 apart and courses 0.3 high. Two
        // may land on one spot, so each lies 0.0002 further out than the last to keep their planes
        // apart. Faces shorter than 1 or lower than 0.7 get none, as the margins would leave
        // hardly any room. At a height of 2 the top course ends at 1.5 + 0.1 + 0.24 = 1.84, just
        // where the coping starts.
        Shape Stones(double length) => length < 1 || size.Y < 0.7 ? Shape.Empty : Many(Count(length * size.Y, 0.8), i =>
            Panel(color.Shaded(i % 2 == 0 ? 0.84f : 1.08f), 0.55, 0.24)
                .Move(Math.Round(Noise.At(i, 1, 5) * (length / 2 - 0.6) / 0.6) * 0.6, 0.1, -Proud - i * 0.0002)
                .Up(Math.Floor((Noise.At(i, 2, 5) + 1) / 2 * (size.Y - 0.5) / 0.3) * 0.3));

        var shape = Merge(
            Box(color, size.X, size.Y - 0.1, size.Z).Dusk(0.85),
            Box(coping, size.X + 0.16, 0.16, size.Z + 0.16, 0.04).Up(size.Y - 0.16),
            Stones(size.X).OnEnds(size.Z),
            Stones(size.Z).OnSides(size.X));
        return new Piece(Surface.Wall, shape).Block(size.X, size.Y, size.Z);
    }

    private static Piece Palisade(Vector3 size)
    {
        int count = Count(size.X, 0.36);
        // The painted faces are the cut point: its sides lean enough for a normal Y of about 0.4,
        // while the shaft's are close to 0.
        Shape Stake(double height, float shade) => Lathe(Timber.Shaded(shade), 5, (0.21, 0), (0.2, height - 0.35), (0, height))
            .Paint(Sapwood, face => face.Normal.Y > 0.3);

        // Noise channels 1 and 2 vary height and shade separately. With noise between -1 and 1 the
        // stakes end between size.Y - 0.3 and size.Y. Each stands in the middle of its own slot,
        // so the row never passes size.X.
        var stakes = Many(count, i => Stake(size.Y - 0.15 + 0.15 * Noise.At(i, 0, 1), 0.92f + 0.12f * Noise.At(i, 0, 2))
            .Move((i + 0.5) * size.X / count - size.X / 2, 0, 0));
        return new Piece(Surface.Wood, stakes + Box(Bark, size.X, 0.14, 0.46).Up(size.Y * 0.55)).Block(size.X, size.Y - 0.2, 0.4);
    }

    private static Piece Bridge(Vector3 size)
    {
        // The piers go 2 below the origin and stop 0.1 under the deck, inside the boards. Count is
        // taken twice with the same arguments, once for the number of piers and once for their
        // spacing, and both must agree.
        var piers = Cylinder(Bark, 0.14, size.Y + 1.9, 6).Up(-2).Row(2, size.X - 0.2)
            .File(Count(size.Z, 4) + 1, (size.Z - 0.3) / Count(size.Z, 4));
        var shape = Merge(
            Boards(Timber, size.X, size.Z).Up(size.Y),
            Railing(Bark, size.Z - 0.1).OnSides(size.X - 0.1).Up(size.Y),
            piers);
        return new Piece(Surface.Wood, shape).Block(size.X, 0.2, size.Z, (0, size.Y - 0.2, 0)).WithDeck(size.Y);
    }

    private static Piece Plank(Vector3 size)
    {
        // The legs splay with height: for a width of 0.45 and a height of 1 they run from x =
        // 0.425 at the ground to 0.1125 at the top. The crossbar ends at size.Y - 0.1, exactly
        // under the board.
        var horse = Beam(Bark, 0.1, (size.X / 2 + size.Y * 0.2, 0, 0), (size.X / 4, size.Y - 0.1, 0)).Mirror()
            + Box(Bark, size.X + 0.3, 0.1, 0.14).Up(size.Y - 0.2);
        var shape = Box(Sapwood, size.X, 0.1, size.Z).Up(size.Y - 0.1) + horse.File(2, size.Z - 0.6);
        return new Piece(Surface.Wood, shape).Block(size.X, 0.1, size.Z, (0, size.Y - 0.1, 0)).WithDeck(size.Y);
    }

    private static Piece Stairs(Surface surface, Color color, Vector3 size)
    {
        int steps = Count(size.Y, 0.22);
        // Rise and going are exact fractions of the size, so the last tread ends at size.Y and at
        // size.Z / 2. The foot is at -Z, and the stairs climb towards +Z.
        var (rise, going, foot) = (size.Y / steps, size.Z / steps, -size.Z / 2);
        // This is the lowest step alone; repeating it by one rise and one going makes the flight.
        var treads = Box(color.Shaded(0.85f), size.X, rise, going).Top(color.Shaded(1.08f)).Move(0, 0, foot + going / 2);
        // The side board follows the slope a little above the treads and levels out over the last
        // one, so it hides their ends.
        var cheek = Profile(color.Shaded(0.75f), 0.14, (foot - 0.1, 0), (foot - 0.1, 0.3),
            (-foot - going, size.Y + 0.1), (-foot, size.Y + 0.1), (-foot, 0));
        return new Piece(surface, treads.Repeat(steps, 0, rise, going) + cheek.Row(2, size.X))
            .Slope(size.X, size.Y, size.Z).WithDeck(size.Y);
    }

    /// <summary>
    /// Markings lie 0.01 above the asphalt so that they are not lost in its plane. The dashes are
    /// 1.6 long and start every 4.
    /// </summary>
    private static Piece Road(Vector3 size) => new(Surface.Ground, Merge(
        Patch(Asphalt, size.X, size.Z).Up(size.Y),
        Patch(Cream, 0.16, 1.6).File(Count(size.Z, 4), 4).Up(size.Y + 0.01),
        Patch(Concrete, 0.14, size.Z).Row(2, size.X - 0.5).Up(size.Y + 0.01)));

    private static Piece DirtRoad(Vector3 size)
    {
        // The road is cut into lengths because Warp can only move existing points; one long patch
        // would have corners at its ends and nothing to bend between them.
        int lengths = Count(size.Z, 2.5);
        Shape Strip(Color color, double width) => Patch(color, width, size.Z / lengths).File(lengths, size.Z / lengths);
        var shape = Strip(Earth, size.X).Up(size.Y) + Strip(Earth.Shaded(0.86f), 0.45).Row(2, 1.8).Up(size.Y + 0.01);
        // Scaling X widens and narrows the road about its centre line, by up to a tenth when the
        // noise reaches ±1. Heights are untouched, so the ruts stay 0.01 above the earth.
        return new Piece(Surface.Ground, shape.Warp(point => point with { X = point.X * (1 + 0.1f * Noise.At(point, 4)) }));
    }

    /// <summary>
    /// Rail spacing comes from HalfGauge, the public constant, so anything else that reads it
    /// follows the same track. Sleepers at 0.07 lie just above the ballast's top at 0.05.
    /// </summary>
    private static Piece Track(Vector3 size) => new(Surface.Metal, Merge(
        Taper(Stone.Shaded(1.12f), size.X, 0.05, size.Z, size.X - 0.4, size.Z),
        Patch(Bark, 2.3, 0.32).File(Count(size.Z, 0.9), size.Z / Count(size.Z, 0.9)).Up(0.07),
        Box(Iron, 0.1, size.Y, size.Z).Top(Steel).Row(2, 2 * HalfGauge)));

    private static Piece Pond(Vector3 size)
    {
        // Noise is sampled at the unscaled ring point, so every scale gets the same wobble and the
        // shores stay nested instead of crossing.
        Vector3[] Shore(double scale, double y) => [.. Ring((0, 0, 0), size.X / 2, size.Z / 2, 14)
            .Select(point => point * (float)scale * (1 + 0.07f * Noise.At(point, 2)) + Vector3.Up * (float)y)];
        Shape Sheet(Color color, double scale, double y) => Face(color, [.. Shore(scale, y).Select(point => (Spot)point)]);

        // Seven stones take every second of the 14 shore points, indices 0 to 12, so the ring must
        // keep at least 13 points.
        var stones = Many(7, i => Lump(Stone, 0.22 + i % 3 * 0.1, i).Scale(1.2, 0.7, 1).Move(Shore(1.04, 0.05)[i * 2]));
        // The sheets shrink as they rise, in steps of 0.015: sand at 1.12, shallows at 1 and deep
        // water at 0.8. In any other order a larger sheet would hide the smaller ones.
        return new Piece(Surface.Ground, Merge(
            Sheet(Sand, 1.12, size.Y - 0.015),
            Sheet(Color.Lerp(Sea, Ice, 0.45f), 1, size.Y),
            Sheet(Sea, 0.8, size.Y + 0.015),
            stones));
    }
}
