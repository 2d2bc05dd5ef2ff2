/*
 * Maps the names of the desert's scenery to builders that wrap a coloured shape in a surface and,
 * for many, add blocks. Palms, cacti and the dead tree go through Woodland's Tree, which takes the
 * block's height from the finished shape; rocks have block sizes written by hand, to be changed
 * along with the shape. Strata replaces the colour of every face, so shading such as Mottle has to
 * follow it.
 */
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;
using static Quivren.Content.Woodland;

namespace Quivren.Content;

/// <summary>What grows and lies about in the desert.</summary>
internal static class Wasteland
{
    private static readonly Color Succulent = Color.Hex(0x5C9E62);

    public static PieceRecipe[] All =>
    [
        new("palm", () => Tree(Palm(6.2, 0.9))),
        new("short_palm", () => Tree(Palm(3.8, -0.5))),
        new("cactus", () => Tree(Cactus())),
        new("barrel_cactus", () => new Piece(Surface.Wood, BarrelCactus() + BarrelCactus().Scale(0.6).Move(0.45, 0, 0.1))),
        new("agave", Agave),
        new("dry_grass", () => new Piece(Surface.Ground, Tuft(Color.Hex(0xB9B55E), 0.36))),
        new("dead_tree", () => Tree(BareTree(Driftwood, 3.4))),
        new("desert_pebbles", () => new Piece(Surface.Rock, Pebbles(Earth))),
        new("desert_rock", () => new Piece(Surface.Rock, Boulder(Sandstone, 0.8, 8)).Block(1.3, 0.8, 1.1)),
        new("desert_boulder", () => new Piece(Surface.Rock, Boulder(Sandstone, 2, 11)).Block(3.3, 2.1, 2.8)),
        new("hoodoo", Hoodoo),
        new("rock_arch", Arch),
        new("mesa", (5, 3, 5), size => Outcrop(Sandstone, Sand, size)),
        new("bones", Bones),
    ];

    /// <summary>
    /// Five branches, 140 degrees apart, start between 33% and 69% of the height. A taller tree
    /// spreads them further up the trunk but doesn't lengthen them.
    /// </summary>
    public static Shape BareTree(Color color, double height) =>
        Tube(color, t => 0.2 - 0.17 * t, 5, (0, 0, 0), (0.15, height / 2, 0), (-0.1, height, 0))
        + Many(5, i => Tube(color, t => 0.09 - 0.08 * t, 3, (0, 0, 0), (0.7, 0.35, 0), (1.15 - i * 0.1, 1.2, 0.1))
            .Turn(i * 140).Up(height * (0.33 + i * 0.09)));

    /// <summary>Paints rock in level bands.</summary>
    public static Shape Strata(this Shape rock, double band) => rock.Map((corner, face) => corner with
    {
        Color = face.Normal.Y > 0.75
            ? Sand : Color.Lerp(Sandstone, Adobe, 0.12f + 0.25f * Noise.At((int)(face.Centre.Y / band), 0, 4)),
    });

    private static Shape Palm(double height, double lean)
    {
        // The trunk's centre line, for t from 0 to 1. The sideways part grows with the square of
        // t, so the palm leaves the ground upright and bends more towards the top.
        Spot Spine(double t) => (lean * t * t, height * t, 0);
        // Each segment starts where the last one ended, so there is no gap, and widens by 0.05
        // upwards, which leaves a ring at each joint.
        var trunk = Many(5, i =>
            Tube(Timber.Shaded(i % 2 == 0 ? 1.05f : 0.9f), t => 0.19 - i * 0.015 + t * 0.05,
                5, Spine(i / 5.0), Spine((i + 1) / 5.0)));
        // Even fronds are long and hang, odd ones short and raised: the tip's height is arch times
        // droop, 0.45 * -1.4 = -0.63 against 1 * 0.8 = 0.8.
        var crown = Many(11, i =>
            Frond(Leaf.Shaded(1 + i % 3 * 0.08f), 2.7 - i % 2 * 0.6, 0.4, 0.45 + i % 2 * 0.55, i % 2 * 2.2 - 1.4).Turn(i * 33));
        return trunk + (crown + Cone(Bark, 0.3, 0.35, 5).Turn(180, 0, 0)).Move(Spine(1));
    }

    private static Shape Cactus()
    {
        // Starts on the trunk's axis, which hides the joint. It turns upwards at from + 0.35, so
        // "to" must be higher than that.
        Shape Arm(double from, double to) => Tube(Succulent, t => t > 0.9 ? 0.08 : 0.19, 6, (0, from, 0),
            (0.6, from + 0.05, 0), (0.78, from + 0.35, 0), (0.78, to, 0), (0.78, to + 0.14, 0));
        return Merge(Lathe(Succulent, 7, (0.28, 0), (0.32, 3), (0.14, 3.3)), Arm(1.1, 2.2), Arm(1.6, 2.6).Turn(170)).Mottle(0.1)
            .Dusk(0.85);
    }

    private static Piece Agave() =>
        new(Surface.Wood, Many(8, i => Frond(Mint.Shaded(0.85f), 0.7 - i * 0.04, 0.09, 0.3 + i * 0.03, 1.9).Turn(i * 137)));

    private static Shape BarrelCactus() =>
        Lathe(Succulent, 7, (0.22, 0), (0.33, 0.28), (0.16, 0.55)).Mottle(0.12) + Cone(Color.Hex(0xE79BD0), 0.1, 0.1, 4).Up(0.55);

    private static Piece Hoodoo() => new Piece(Surface.Rock,
        Lathe(Sandstone, 6, (2.3, 0), (1.5, 1.6), (1.3, 3.2), (0.8, 4.8), (0.9, 6.4), (1.6, 6.8), (1.3, 8)).Jitter(0.22).Strata(1.6)
            .Mottle()).Block(2, 8, 2);

    /// <summary>
    /// The tube is 0.95 thick in radius at the crown and 1.75 at the feet, which begin below the
    /// ground. Separate blocks for legs and span keep the way through open: legs 8.6 apart and 2.2
    /// wide leave 6.4.
    /// </summary>
    private static Piece Arch() => new Piece(Surface.Rock,
        Tube(Sandstone, t => 0.95 + 3.2 * (t - 0.5) * (t - 0.5), 5, (-4.6, -0.5, 0), (-4.2, 2.6, 0),
            (-3, 5.2, 0), (0, 6.5, 0), (2.8, 5.6, 0), (4.3, 2.8, 0), (4.7, -0.5, 0))
            .Jitter(0.2).Strata(1.5).Mottle()).Block(2.2, 5, 2.2, (-4.3, 0, 0)).Block(2.2, 5, 2.2, (4.3, 0, 0))
                .Block(7, 1.6, 1.6, (0, 5.4, 0));

    private static Piece Bones() => new(Surface.Rock, Merge(
        Tube(Cream, 0.04, 3, (0.3, 0, 0), (0.33, 0.3, 0), (0.08, 0.52, 0)).Mirror().File(4, 0.22),
        Profile(Cream, 0.24, (-0.65, 0), (-0.68, 0.26), (-1.15, 0.1), (-1.15, 0)),
        Tube(Cream, t => 0.05 - 0.045 * t, 3, (0.1, 0.2, -0.72), (0.36, 0.25, -0.72), (0.42, 0.48, -0.78)).Mirror()));
}
