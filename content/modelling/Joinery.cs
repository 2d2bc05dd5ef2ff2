using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>Parts that many recipes share. What goes on a wall is made for one at z = 0 that faces -Z.</summary>
public static class Joinery
{
    /// <summary>How far paint and trim stand off a wall, so that the two do not flicker through each other.</summary>
    public const double Proud = 0.025;

    /// <summary>A cylinder lying along X, centred on the origin.</summary>
    public static Shape Roller(Color color, double radius, double length, int sides = 8) =>
        Cylinder(color, radius, length, sides).Up(-length / 2).Turn(0, 0, 90);

    /// <summary>A sawn trunk lying along X, centred on the origin.</summary>
    public static Shape Trunk(double radius, double length) =>
        Roller(Bark.Shaded(1.15f), radius, length, 6).Mottle(0.1).Paint(Sapwood, face => Math.Abs(face.Normal.X) > 0.9);

    /// <summary>Glass that is lit from within after dark.</summary>
    public static Shape Pane(double width, double height) => Panel(Glass, width, height).Dusk(1.35).Glow(Color.Hex(0xF2AE45));

    public static Shape Window(Color frame, double width, double height) => Merge(
        Panel(frame, width + 0.2, height + 0.2).Move(0, -0.1, -Proud),
        Pane(width / 2 - 0.04, height).Row(2, width / 2 + 0.04).Move(0, 0, -2 * Proud),
        Box(frame, width + 0.35, 0.08, 0.24).Up(-0.14));

    public static Shape Door(Color color, Color frame, double width = 1, double height = 2.05) => Merge(
        Box(frame, width + 0.24, height + 0.12, 0.1),
        Many(3, i => Panel(color.Shaded(i == 1 ? 0.9f : 1), width / 3, height).Move((i - 1) * width / 3, 0, -0.05 - Proud)),
        Disc(Soot, 0.05, 4).Move(width * 0.35, 1, -0.05 - 2 * Proud));

    /// <summary>Two gables and the roof over them, with the ridge along Z and eaves all round.</summary>
    public static Shape Roof(Color color, Color gable, double width, double rise, double depth)
    {
        const int Courses = 3;
        const double Eaves = 0.45;
        double reach = width / 2 + Eaves;
        double Height(double x) => rise * (1 - x / (width / 2));
        Shape Course(double from, double to, float shade) => Extrude(color.Shaded(shade), depth + 2 * Eaves,
            (from, Height(from)), (to, Height(to)), (to, Height(to) + 0.22), (from, Height(from) + 0.14));

        return Extrude(gable, depth, (-width / 2, 0), (width / 2, 0), (0, rise))
            + Many(Courses, i => Course(reach * i / Courses, reach * (i + 1) / Courses, 1.04f - 0.05f * i)).Mirror();
    }

    /// <summary>Boards that run along X, with their top at y = 0.</summary>
    public static Shape Boards(Color color, double width, double depth, double board = 0.45)
    {
        int count = Count(depth, board);
        return Box(color.Shaded(0.7f), width, 0.12, depth).Up(-0.14) + Many(count, i =>
            Patch(color.Shaded(1.05f + 0.1f * Noise.At(i, count, 3)), width, depth / count * 0.9)
                .Move(0, 0, (i + 0.5) * depth / count - depth / 2));
    }

    /// <summary>Upright ribs or joints painted on a wall.</summary>
    public static Shape Ribs(Color color, double width, double height, double spacing = 0.4)
    {
        int count = Count(width, spacing);
        return Panel(color, spacing * 0.35, height).Row(count, width / count).Move(0, 0, -Proud / 2);
    }

    public static Shape Ladder(Color color, double height) =>
        Box(color, 0.07, height + 0.3, 0.07).Row(2, 0.6)
        + Box(color.Shaded(1.15f), 0.6, 0.05, 0.05).Up(0.3).Repeat(Count(height, 0.35), 0, 0.35, 0)
            .Where(face => face.Normal.X is 0);

    /// <summary>Posts and two rails along X.</summary>
    public static Shape Railing(Color color, double length, double height = 0.9, double thickness = 0.07)
    {
        int bays = Count(length, 1.8);
        return Box(color, thickness * 1.3, height + 0.05, thickness * 1.3).Row(bays + 1, length / bays)
            + Box(color.Shaded(1.1f), length, thickness, thickness).Up(height / 2 - thickness).Repeat(2, 0, height / 2, 0);
    }

    /// <summary>Four legs with braces between them, which may lean in towards the top.</summary>
    public static Shape Trestle(Color color, double width, double topWidth, double height, int bays, double thickness)
    {
        Spot Joint(int side, double level)
        {
            double half = double.Lerp(width, topWidth, level / bays) / 2;
            return (side * half, height * level / bays, -half);
        }

        var braces = Many(bays, i => Merge(
            Tube(color.Shaded(0.9f), thickness * 0.4, 3, Joint(i % 2 * 2 - 1, i + 0.05), Joint(1 - i % 2 * 2, i + 1)),
            Tube(color, thickness * 0.4, 3, Joint(-1, i + 1), Joint(1, i + 1))));
        return (Beam(color, thickness, Joint(1, 0), Joint(1, bays)) + braces).Around(4);
    }

    /// <summary>A rope or cable that hangs between two points.</summary>
    public static Shape Cable(Color color, double radius, Spot from, Spot to, double sag)
    {
        Spot At(float t) => Vector3.Lerp(from, to, t) + Vector3.Down * (float)sag * 4 * t * (1 - t);
        return Tube(color, radius, 3, [.. Enumerable.Range(0, 7).Select(i => At(i / 6f))]);
    }

    /// <summary>A tyre on its rim, centred on the origin with its axle along X.</summary>
    public static Shape Wheel(double radius, double width, Color rim) => Merge(
        Lathe(Soot, 10, (radius * 0.8, -width / 2), (radius, -width / 3), (radius, width / 3), (radius * 0.8, width / 2))
            .Turn(0, 0, 90),
        (Disc(rim, radius * 0.56, 10) + Disc(Iron, radius * 0.2, 5).Move(0, 0, -0.01)).Move(0, 0, -width / 2 - 0.01).Turn(90)
            .Mirror());

    public static Shape Lantern() => Merge(
        Taper(Lamplight, 0.2, 0.3, 0.2, 0.28, 0.28).Glow(),
        Taper(Soot, 0.4, 0.16, 0.4, 0.06, 0.06).Up(0.3),
        Box(Soot, 0.22, 0.04, 0.22).Up(-0.04));

    /// <summary>Puts the same trim on the front and back of a building.</summary>
    public static Shape OnEnds(this Shape trim, double depth) => trim.Move(0, 0, -depth / 2).Around(2);

    /// <summary>Puts the same trim on the left and right of a building.</summary>
    public static Shape OnSides(this Shape trim, double width) => trim.OnEnds(width).Turn(90);

    /// <summary>How many of something fit in a length: at least one.</summary>
    public static int Count(double length, double each) => Math.Max(1, (int)Math.Round(length / each));
}
