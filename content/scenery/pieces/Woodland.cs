/*
 * Holds the forest's table of pieces and the plant and rock shapes that the desert and the snow
 * country build on too. The small builders answer a bare Shape, which callers recolour, scale or
 * combine before they wrap it in a Piece; Tree and Outcrop finish the job and add the block.
 * Numbers passed as seeds, and those worked out from a loop's index, make copies differ while each
 * build repeats the same result. A change to a shared shape therefore shows in all three
 * landscapes.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>What grows and lies about in the forest.</summary>
internal static class Woodland
{
    /// <summary>
    /// The tall pine is raised by 1.2, so a cylinder 1.4 high fills the gap below and overlaps the
    /// trunk by 0.2.
    /// </summary>
    public static PieceRecipe[] All =>
    [
        new("pine", () => Tree(Conifer(Needle, 7, 4))),
        new("tall_pine", () => Tree(Conifer(Needle.Shaded(0.88f), 9, 4).Scale(0.8, 1, 0.8).Up(1.2) + Cylinder(Bark, 0.26, 1.4, 5))),
        new("young_pine", () => new Piece(Surface.Wood, Conifer(Color.Lerp(Needle, Lime, 0.35f), 3, 3))),
        new("far_pine", () => new Piece(Surface.Wood, FarConifer(Needle, Needle.Shaded(1.25f)))),
        new("oak", () => Tree(Broadleaf(Leaf, Bark, 1))),
        new("maple", () => Tree(Broadleaf(Color.Hex(0xB9BE4A), Bark, 7).Scale(0.85))),
        new("birch", () => Tree(Broadleaf(Lime, Cream, 4).Scale(0.6, 1.05, 0.6))),
        new("far_oak", () => new Piece(Surface.Wood, Lump(Leaf, 3.2, 2).Dusk(0.7).Up(2.6))),
        new("bush",
            () => new Piece(Surface.Wood, (Lump(Leaf, 0.7, 1).Up(0.35) + Lump(Lime, 0.5, 2).Move(0.6, 0.2, -0.2)).Dusk(0.7))),
        new("fern", () => new Piece(Surface.Ground, Many(6, i => Frond(Leaf, 0.7, 0.16, 0.4).Turn(i * 62)))),
        new("grass", () => new Piece(Surface.Ground, Tuft(Lime.Shaded(1.1f), 0.3))),
        new("flowers", () => Flowers(Chalk)),
        new("heather", () => Flowers(Color.Hex(0xC49BEA))),
        new("mushrooms", Mushrooms),
        new("pebbles", () => new Piece(Surface.Rock, Pebbles(Stone))),
        new("rock", () => new Piece(Surface.Rock, Boulder(Stone, 0.7, 3)).Block(1.1, 0.7, 1)),
        new("boulder", () => new Piece(Surface.Rock, Boulder(Stone, 1.8, 5).Top(Grass, 0.85)).Block(3, 1.9, 2.6)),
        new("crag", (5, 3, 5), size => Outcrop(Stone, Grass, size)),
        new("stump", Stump),
        new("fallen_log", FallenLog),
    ];

    /// <summary>
    /// Measures the shape as it is handed over, so scale and raise it first. A shape that reaches
    /// up to 10 gets a block 8 high, and only 0.5 wide: the crown's breadth is left out.
    /// </summary>
    public static Piece Tree(Shape shape) => new Piece(Surface.Wood, shape).Block(0.5, shape.Extent.Max.Y * 0.8, 0.5);

    /// <summary>
    /// Needs at least two tiers, because their spacing is divided by tiers - 1.
    /// </summary>
    public static Shape Conifer(Color color, double height, int tiers, Color? frosting = null)
    {
        Shape Tier(int i)
        {
            // The radius shrinks by up to 72% but never to nothing: at height 7 with 4 tiers it
            // goes from 1.89 to 0.87.
            double radius = height * 0.27 * (1 - 0.72 * i / tiers);
            double tall = height * 1.45 / tiers;
            var cone = Cone(color.Shaded(1 + 0.09f * i), radius, tall, 7).Dusk(0.82);
            var tier = frosting is { } snow
                ? Cone(color, radius, tall * 0.25, 7, radius * 0.72) + Cone(snow, radius * 0.8, tall * 0.8, 7).Up(tall * 0.22)
                : cone;
            // Spreads the tiers so that the last cone's tip meets the full height. With height 7
            // and 4 tiers a cone is 2.54 tall, and the last starts at 1.12 + 3.34 = 4.46, which
            // makes 7. The steps of 1.11 are shorter than a cone, so the tiers overlap.
            return tier.Turn(i * 26).Up(height * 0.16 + i * (height * 0.84 - tall) / (tiers - 1));
        }

        // The trunk ends at 0.3 of the height and the lowest tier starts at 0.16, which hides its
        // top.
        return Cone(Bark, height * 0.045, height * 0.3, 5) + Many(tiers, Tier).Jitter(height * 0.014, tiers).Mottle();
    }

    /// <summary>
    /// The square holds the tip's colour back for the top: the shares are 0, 0.25 and 1. Dividing
    /// by 4f keeps the fraction that whole numbers would lose.
    /// </summary>
    public static Shape FarConifer(Color color, Color tip) => Many(3, i =>
        Cone(Color.Lerp(color, tip, i * i / 4f), 2.4 - i * 0.65, 5.6 - i * 1.2, 5).Grounded().Turn(i * 36).Up(i * 2.8)).Dusk(0.8);

    /// <summary>
    /// The second lump takes the next seed, so it isn't a small copy of the first. Callers set the
    /// block themselves and must adapt it when they change the radius.
    /// </summary>
    public static Shape Boulder(Color color, double radius, int seed) =>
        Lump(color, radius, seed).Scale(1.1, 0.85, 0.95).Up(radius * 0.4)
        + Lump(color.Shaded(0.92f), radius * 0.5, seed + 1).Move(radius * 0.9, radius * 0.12, -radius * 0.4);

    /// <summary>
    /// A third pebble would have a foot of 0.05 under a top of 0.07, so adjust the radii before
    /// raising the count.
    /// </summary>
    public static Shape Pebbles(Color color) => Many(2, i =>
        Cone(color.Shaded(1 + 0.1f * i), 0.17 - 0.06 * i, 0.09, 4, 0.07).Grounded().Jitter(0.02, i).Turn(i * 40)
            .Move(i * 0.33, 0, i * 0.1));

    public static Shape Tuft(Color color, double height) => Many(4, i =>
        Face(color, (-0.05, 0, -0.04), (0.02, height * (1 - 0.12 * i), -0.16), (0.05, 0, -0.04)).TwoSided().Turn(i * 97));

    /// <summary>A leaf that arches away from the origin along +Z.</summary>
    public static Shape Frond(Color color, double length, double halfWidth, double arch, double droop = 0.5) => Merge(
        Face(color, (0, 0, 0), (-halfWidth, arch, length * 0.5), (halfWidth, arch, length * 0.5)),
        Face(color.Shaded(1.12f), (-halfWidth, arch, length * 0.5), (0, arch * droop, length), (halfWidth, arch, length * 0.5)))
            .TwoSided();

    /// <summary>A rock with a level top, to stand on.</summary>
    public static Piece Outcrop(Color rock, Color top, Vector3 size)
    {
        // One ring of corners, each pushed sideways by noise. A level uses its seed and the one
        // after it, which is why the seeds below go up in twos.
        Vector3[] Level(double height, double spread, int seed) => [
            .. Octagon((0, 0, 0), size.X + spread, size.Z + spread, Math.Min(size.X, size.Z) * 0.2)
                .Select(point => point + (Vector3)(Spot)(0.25 * Noise.At(point, seed), height, 0.25 * Noise.At(point, seed + 1)))];

        // Rings run from the ground up. For a height of 3 they lie at 0, 1.2, 1.5, 2.7 and 3, and
        // the quick narrowing between the second and third makes a ledge.
        var body = Loft(
            rock,
            Level(0, 1.5, 1),
            Level(size.Y * 0.4, 1.2, 3),
            Level(size.Y * 0.5, 0.6, 5),
            Level(size.Y * 0.9, 0.7, 7),
            Level(size.Y, 0.2, 9));
        var scree = Many(
            3, i => Lump(rock, 0.5 + i * 0.15, i).Move((i - 1) * size.X * 0.55, 0.15, -size.Z / 2 - 0.5 + i % 2 * -0.3));
        // The scree joins after the painting, so it keeps the plain rock colour. Block and deck
        // share size.Y with the top ring, so all three must move together.
        return new Piece(Surface.Rock, body.Top(top, 0.8).Mottle(0.08).Dusk(0.85) + scree).Block(size.X, size.Y, size.Z)
            .WithDeck(size.Y);
    }

    /// <summary>
    /// Uses three seeds in a row. Oak, birch and maple pass 1, 4 and 7, so no two share a lump.
    /// </summary>
    private static Shape Broadleaf(Color leaves, Color bark, int seed) => Merge(
        Tube(bark, t => 0.36 - 0.2 * t, 5, (0, -0.1, 0), (0.12, 1.6, 0), (-0.1, 3.8, 0.1)),
        Tube(bark, 0.12, 3, (0.1, 1.8, 0), (1.3, 3.4, 0.2)),
        Merge(
            Lump(leaves.Shaded(1.1f), 2, seed).Up(4.9),
            Lump(leaves, 1.45, seed + 1).Move(1.5, 3.8, 0.3),
            Lump(leaves, 1.5, seed + 2).Move(-1.2, 3.9, -0.6)).Dusk(0.75));

    /// <summary>
    /// Moving before turning swings each blossom round the tuft; the other way about, all would
    /// stand on one side.
    /// </summary>
    private static Piece Flowers(Color petals) => new(Surface.Ground, Tuft(Leaf, 0.26) + Many(3, i =>
        Cone(petals, 0.07, 0.05, 4).Grounded().Move(0.15, 0.15 + i * 0.03, 0).Turn(i * 125)));

    private static Piece Mushrooms()
    {
        // The cap starts at 0.14, just below the stem's top at 0.16, so no gap shows.
        var mushroom = Cylinder(Cream, 0.04, 0.16, 4) + Lathe(Ochre, 6, (0.16, 0.14), (0.11, 0.23), (0, 0.26));
        return new Piece(Surface.Ground, mushroom + mushroom.Scale(0.65).Move(0.24, 0, 0.08));
    }

    /// <summary>
    /// The block fits the cut top, about 0.7 across, and not the roots, which flare to 1.16.
    /// </summary>
    private static Piece Stump() =>
        new Piece(Surface.Wood, Lathe(Bark, 7, (0.58, 0), (0.4, 0.18), (0.36, 0.55)).Jitter(0.03).Top(Sapwood, 0.9))
            .Block(0.7, 0.55, 0.7);

    private static Piece FallenLog() => new Piece(Surface.Wood, Merge(
        Trunk(0.34, 3.4).Jitter(0.03).Top(Leaf, 0.8).Up(0.28),
        Tube(Bark, 0.07, 4, (1, 0.4, 0), (1.4, 0.9, 0.25)))).Block(3.4, 0.6, 0.6);
}
