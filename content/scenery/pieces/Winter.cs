/*
 * Builds the snowbound pieces mostly from Woodland's and Wasteland's shapes, in colder colours.
 * Snow gets on in several ways: Conifer takes it as frosting, Top lays it on rocks and branches,
 * and Snowed repaints a finished piece. Snowed answers a copy in which only the faces that look up
 * and have their centre above 1.5 are white, so a low floor keeps its colour.
 */
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;
using static Quivren.Content.Woodland;

namespace Quivren.Content;

/// <summary>The country around the rail yard, under snow.</summary>
internal static class Winter
{
    public static PieceRecipe[] All =>
    [
        new("snow_pine", () => Tree(Conifer(Needle.Shaded(0.85f), 7.5, 4, Snow))),
        new("young_snow_pine", () => new Piece(Surface.Wood, Conifer(Needle, 3, 3, Snow))),
        new("far_snow_pine", () => new Piece(Surface.Wood, FarConifer(Color.Lerp(Needle, Slate, 0.3f), Snow))),
        new("bare_tree", () => Tree(Wasteland.BareTree(Bark, 4.6).Top(Snow, 0.5))),
        new("drift",
            () => new Piece(Surface.Ground, Lathe(Snow, 6, (1.1, 0), (0.6, 0.22), (0, 0.32)).Jitter(0.06).Scale(1.3, 1, 0.8))),
        new("snow_rock", () => new Piece(Surface.Rock, Boulder(Slate.Shaded(1.3f), 1.1, 6).Top(Snow, 0.55)).Block(1.8, 1.1, 1.6)),
        new("snow_crag", (5, 3, 5), size => Outcrop(Slate.Shaded(1.3f), Snow, size)),
        new("frozen_grass", () => new Piece(Surface.Ground, Tuft(Hemp, 0.32))),
        new("snow_cabin", () => Camp.Cabin(Snow).Snowed()),
        new("snow_watchtower", () => Camp.Watchtower(Snow)),
        new("snowman", Snowman),
    ];

    /// <summary>With snow on whatever looks up, above the ground.</summary>
    public static Piece Snowed(this Piece piece) =>
        piece with { Shape = piece.Shape.Paint(Snow, face => face.Normal.Y > 0.72 && face.Centre.Y > 1.5) };

    /// <summary>
    /// The balls overlap, so that jitterless joints stay closed: the lowest reaches 0.4 + 0.52 =
    /// 0.92 and the next begins at 1.05 - 0.38 = 0.67. The face looks along -Z, so nose and eyes
    /// need a negative Z near the head's radius of 0.27.
    /// </summary>
    private static Piece Snowman() => new Piece(Surface.Ground, Merge(
        Ball(Snow, 0.52, 7, 4).Up(0.4),
        Ball(Snow, 0.38, 7, 4).Up(1.05),
        Ball(Snow, 0.27, 7, 4).Up(1.55),
        Cylinder(Teal, 0.27, 0.1, 7).Up(1.3),
        Lathe(Soot, 7, (0.32, 0), (0.19, 0.04), (0.21, 0.34)).Up(1.74),
        Cone(Flame, 0.05, 0.3, 4).Turn(-90, 0, 0).Move(0, 1.54, -0.22),
        Disc(Soot, 0.035, 4).Row(2, 0.18).Move(0, 1.63, -0.26),
        Tube(Bark, 0.025, 3, (0.3, 1.1, 0), (0.85, 1.45, 0)).Mirror())).Block(0.7, 1.7, 0.7);
}
