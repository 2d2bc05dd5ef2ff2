/*
 * Builds the pieces of a desert settlement from code: each builder merges primitive shapes into
 * one Shape, wraps it in a Piece with a Surface, and chains on blocks, a deck height and a lamp
 * position where the piece has them. All pairs a name with a builder, and a builder runs when its
 * recipe is invoked. Wall details such as Loophole and Doorway are modelled about the origin,
 * facing -Z, and are then pushed out by half the depth of the building they belong to. Block, deck
 * and lamp figures are typed apart from the shape, so a change of size has to be made in both.
 * Storey, Doorway, Loophole and Merlons are shared by several buildings, so editing one changes
 * them all.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>The buildings and clutter of the desert outpost.</summary>
internal static class Outpost
{
    /// <summary>
    /// The expression body makes a new array on every read. Stall takes a colour, so it needs a
    /// lambda where the other builders are passed as method groups.
    /// </summary>
    public static PieceRecipe[] All =>
    [
        new("adobe_house", House),
        new("adobe_villa", Villa),
        new("barracks", Barracks),
        new("fort_tower", Tower),
        new("fort_gate", Gate),
        new("bunker", Bunker),
        new("market_stall", () => Stall(Teal)),
        new("shade_net", ShadeNet),
        new("radio_mast", RadioMast),
        new("oil_pump", OilPump),
        new("ruin", Ruin),
        new("pots", Pots),
        new("brazier", Brazier),
    ];

    /// <summary>
    /// The four heaps of goods sit at (i - 1.5) * 0.55, which is -0.825, -0.275, 0.275 and 0.825,
    /// so they stay centred on the counter. Their colours alternate with the parity of i.
    /// </summary>
    public static Piece Stall(Color stripe) => new Piece(Surface.Wood, Merge(
        Obstacles.Case(Timber, 2.4, 0.85, 1),
        Box(Bark, 0.08, 2.3, 0.08).Row(2, 2.5).File(2, 1.4),
        Awning(stripe, 2.8, 1.9).Move(0, 2.55, 0.85),
        Many(4, i => Lump(i % 2 == 0 ? Lime : Ochre, 0.26, i).Scale(1, 0.6, 1).Move((i - 1.5) * 0.55, 0.92, -0.1)),
        Lantern().Scale(0.8).Move(1.05, 1.65, -0.7))).Block(2.4, 0.85, 1).WithLamp(1, 1.7, -1);

    /// <summary>Striped cloth that slopes down towards -Z from the origin.</summary>
    public static Shape Awning(Color stripe, double width, double reach)
    {
        // Dividing the width by this whole number, rather than using 0.4 directly, makes the
        // stripes fill the width exactly.
        int stripes = Count(width, 0.4);
        // Profile points are read as Z and Y: the cloth drops 0.4 over its reach, then hangs to
        // -0.62 as a short valance. Each stripe is centred in its own slot; five stripes over a
        // width of 2 would sit at -0.8, -0.4, 0, 0.4 and 0.8.
        return Many(stripes, i => Profile(
            i % 2 == 0 ? stripe : Cream, width / stripes, (0, 0), (-reach, -0.4), (-reach, -0.62), (0.05 - reach, -0.44))
            .Move((i + 0.5) * width / stripes - width / 2, 0, 0));
    }

    /// <summary>
    /// A flat outline whose origin is the middle of its foot. The sides stay straight until half a
    /// width below the crown, so height must exceed width / 2. For 1.4 by 2.3 the sides end at 1.6,
    /// the shoulders lie at x = ±0.42, y = 2.076, and the crown is at 2.3.
    /// </summary>
    private static Shape Archway(Color color, double width, double height) => Face(color,
        (-width / 2, 0, 0), (-width / 2, height - width * 0.5, 0), (-width * 0.3, height - width * 0.16, 0), (0, height, 0),
        (width * 0.3, height - width * 0.16, 0), (width / 2, height - width * 0.5, 0), (width / 2, 0, 0));

    /// <summary>
    /// The glowing opening is shifted by Proud so that it does not share a plane with the wall
    /// behind it. The sill is lowered by its own thickness, which puts its top level with the foot
    /// of the opening.
    /// </summary>
    private static Shape Loophole() =>
        Archway(Navy, 0.55, 0.95).Glow(Flame).Move(0, 0, -Proud) + Box(Sandstone, 0.8, 0.08, 0.2).Up(-0.08);

    /// <summary>Mud walls under a flat roof, with the ends of its beams showing.</summary>
    private static Shape Storey(Color color, double width, double height, double depth) => Merge(
        Box(color, width, height, depth).Dusk(0.88).Top(Sand),
        Box(Sandstone, width + 0.1, 0.5, depth + 0.1),
        Box(color, width + 0.12, 0.36, 0.28).Up(height - 0.12).OnEnds(depth - 0.14),
        Box(color, depth - 0.42, 0.36, 0.28).Up(height - 0.12).OnSides(width - 0.16),
        Box(Bark, 0.15, 0.15, depth + 0.7).Row(Count(width, 1), 0.9).Up(height - 0.45),
        Loophole().Row(Count(depth, 2.4), 2).Up(1.15).OnSides(width));

    /// <summary>
    /// Storey's plinth sticks out 0.05 from the wall, so both arches must lie further out than
    /// that. The teal leaf is 0.02 in front of the surround, or the larger arch would cover it.
    /// </summary>
    private static Shape Doorway() => Archway(Sandstone, 1.4, 2.3).Move(0, 0, -0.07) + Archway(Teal, 1.05, 2.1).Move(0, 0, -0.09);

    /// <summary>
    /// One more block than there are gaps puts the outer blocks centred on ±length / 2. With five
    /// gaps over 6.6 that is six blocks, 1.32 apart.
    /// </summary>
    private static Shape Merlons(double length) =>
        Taper(Adobe, 0.55, 0.45, 0.34, 0.45, 0.3).Row(Count(length, 1.3) + 1, length / Count(length, 1.3));

    private static Piece House()
    {
        // Everything on the front is placed relative to the wall plane and moved once by -2.3,
        // half the depth of 4.6.
        var front = Merge(
            Doorway().Move(-1, 0, 0),
            Loophole().Move(1.2, 1.15, 0),
            Awning(Plum, 2, 1).Move(-1, 2.65, 0),
            Lantern().Move(0.2, 1.8, -0.2));
        // The lantern model ends up at z = -2.5, while the lamp position is 0.5 further out at -3.
        return new Piece(Surface.Wall, Storey(Adobe, 5, 3.2, 4.6) + front.Move(0, 0, -2.3)).Block(5, 3.2, 4.6).WithDeck(3.2)
            .WithLamp(0.2, 1.8, -3);
    }

    private static Piece Villa()
    {
        var wall = Color.Lerp(Adobe, Sandstone, 0.3f);
        // The upper storey runs from z = 0.1 to 3.1 on a roof that ends at ±3.3, which leaves the
        // front half of the roof open as a terrace. The ladder is 3.2 high to match that roof.
        var shape = Merge(
            Storey(wall, 6.4, 3.2, 6.6),
            (Doorway() + Loophole().Row(2, 3.8).Up(1.15)).Move(0, 0, -3.3),
            (Storey(Adobe, 4.4, 3, 3) + (Doorway().Move(0.9, 0, 0) + Loophole().Move(-1, 1.15, 0)).Move(0, 0, -1.5))
                .Move(-0.8, 3.2, 1.6),
            Ladder(Timber, 3.2).Move(2.7, 0, -3.45));
        // The deck is the terrace at 3.2, not the upper roof at 6.2. The second block repeats the
        // offset given to the upper storey above, so the two must move together.
        return new Piece(Surface.Wall, shape).Block(6.4, 3.2, 6.6).Block(4.4, 3, 3, (-0.8, 3.2, 1.6)).WithDeck(3.2);
    }

    private static Piece Barracks()
    {
        const double Depth = 7.5;
        // Eight points sweep half a circle in steps of a seventh, with heights stretched by 1.15.
        // No point falls on the very top: at radius 3 the middle two lie at x = ±0.67, y = 3.36,
        // which leaves a narrow flat ridge.
        Shape Vault(Color color, double radius, double depth) => Extrude(color, depth, [
            .. Enumerable.Range(0, 8).Select(i => (radius * double.CosPi(i / 7.0), radius * 1.15 * double.SinPi(i / 7.0)))]);

        var front = Merge(Door(Teal, Cream), Window(Cream, 0.8, 0.7).Row(2, 3.1).Up(1.1), Lantern().Move(0, 2.4, -0.2));
        // Paint picks out the end walls by their normals, which point along Z. The five ribs are
        // 1.8 apart with the outer ones centred on ±3.6, so at 0.2 thick they stay inside the half
        // depth of 3.75. Sandbags are laid on one side from x = 1.2 outwards and mirrored, which
        // keeps the doorway clear.
        var shape = Merge(
            Vault(Olive.Shaded(1.3f), 3, Depth).Paint(Linen, face => Math.Abs(face.Normal.Z) > 0.9),
            Vault(Olive.Shaded(1.1f), 3.1, 0.2).File(5, (Depth - 0.3) / 4),
            front.Move(0, 0, -Depth / 2),
            (Cylinder(Iron, 0.12, 1.3, 5) + Cone(Iron, 0.28, 0.25, 5).Up(1.3)).Move(1.2, 3, 1),
            Many(3, i => Obstacles.Sandbag(i).Move(1.2 + i * 0.62, 0, -Depth / 2 - 0.35)).Mirror());
        // Two stacked widths follow the curve roughly: 5.4 wide up to 1.8, and 3 wide up to 3.2.
        return new Piece(Surface.Metal, shape).Block(5.4, 1.8, Depth).Block(3, 3.2, Depth).WithLamp(0, 2.4, -Depth / 2 - 0.8);
    }

    private static Piece Tower()
    {
        const double Deck = 5;
        // Each side's merlons span 2.2 and are shifted by -0.5, so they run from -1.6 to 0.6.
        // Around(4) then gives each corner one block instead of two overlapping ones. The
        // loopholes sit at -1.53 because the tapered wall has narrowed to about 1.52 at their
        // foot, 2.9 up.
        var shape = Merge(
            Taper(Color.Lerp(Adobe, Sandstone, 0.35f), 3.3, Deck - 0.5, 3.3, 2.9, 2.9).Dusk(0.85),
            Taper(Sandstone, 2.9, 0.3, 2.9, 3.6, 3.6).Up(Deck - 0.7),
            Box(Adobe, 3.6, 0.4, 3.6).Top(Sand).Up(Deck - 0.4),
            Merlons(2.2).Move(-0.5, Deck, -1.62).Around(4),
            Loophole().Move(0, 2.9, -1.53).Around(4),
            Doorway().Move(0, 0, -1.6),
            Cylinder(Bark, 0.04, 2.6, 4).Move(1.5, Deck, 1.5),
            Face(Teal, (1.5, 1.9, 1.5), (1.5, 2.6, 1.5), (2.7, 2.3, 1.6)).TwoSided().Up(Deck));
        return new Piece(Surface.Wall, shape).Block(3.1, Deck, 3.1).WithDeck(Deck);
    }

    private static Piece Gate()
    {
        const double Deck = 4.6;
        // This is the right-hand leg with its half of the arch, closed along x = 0 so that the
        // mirrored copy meets it there. Together they leave an opening 3.6 wide at the ground and
        // 3.8 high in the middle.
        var half = Extrude(Adobe, 2, (3.6, 0), (3.5, Deck), (0, Deck), (0, 3.8), (1.1, 3.4), (1.8, 2.5), (1.8, 0)).Dusk(0.85)
            + Merge(
            Box(Sandstone, 1.95, 0.7, 2.15).Move(2.7, 0, 0),
            Panel(Teal, 0.8, 1.6).Move(2.7, 2.4, -1.03),
            Lantern().Move(2.1, 1.9, -1.2));
        var shape = Merge(half.Mirror(), Box(Sandstone, 7.3, 0.2, 2.3).Up(Deck - 0.19), Merlons(6.6).Up(Deck).File(2, 1.9));
        // Three blocks keep the passage open: the legs cover x from 1.8 to 3.6 on either side, and
        // the lintel covers the gap between them from 3.7 up to the deck.
        return new Piece(Surface.Wall, shape).Block(1.8, Deck, 2, (-2.7, 0, 0)).Block(1.8, Deck, 2, (2.7, 0, 0))
            .Block(3.6, 0.9, 2, (0, Deck - 0.9, 0)).WithDeck(Deck).WithLamp(0, 2, -1.6);
    }

    /// <summary>
    /// The layers meet at heights 1.1 and 1.5. The glowing core between them is narrower than the
    /// wall and the roof slab, so it reads as a recessed slit, and the four 0.4 pillars fill
    /// exactly that gap.
    /// </summary>
    private static Piece Bunker() => new Piece(Surface.Wall, Merge(
        Loft(Concrete, Octagon((0, 0, 0), 5, 4.4, 1), Octagon((0, 1.1, 0), 4.5, 3.9, 0.9)).Dusk(0.85),
        Loft(Soot, Octagon((0, 1.1, 0), 4, 3.4, 0.8), Octagon((0, 1.5, 0), 4, 3.4, 0.8)).Glow(Flame.Shaded(0.6f)),
        Box(Concrete, 0.35, 0.4, 0.35).Row(2, 2.6).File(2, 3.4).Up(1.1),
        Loft(Concrete, Octagon((0, 1.5, 0), 4.8, 4.2, 1), Octagon((0, 2, 0), 4.4, 3.8, 0.9)),
        Many(5, i => Obstacles.Sandbag(i).Move((i - 2) * 0.62, 0, -2.4)))).Block(4.4, 2, 3.8).WithDeck(2);

    private static Piece ShadeNet()
    {
        // Warp replaces Y outright, so Jitter has to follow it or any change it made in height
        // would be lost. The net peaks at 3.3 and falls 0.22 for each unit from the middle, giving
        // about 2.63 above the poles at (2.25, 2.05), just under their 2.7 tops.
        var net = Patch(Olive.Shaded(1.2f), 1.2, 1.1).Row(4, 1.2).File(4, 1.1)
            .Warp(point => point with { Y = 3.3f - point.Length() * 0.22f }).Jitter(0.1).Mottle(0.2).TwoSided();
        var poles = Cylinder(Bark, 0.06, 2.7, 4).Row(2, 4.5).File(2, 4.1);
        return new Piece(Surface.Wood, Merge(
            net,
            poles,
            Obstacles.Case(Olive, 1.6, 0.7, 0.8).Move(-1, 0, 1.4),
            PropModels.Drum(Slate).Move(1.5, 0, 1.4)));
    }

    /// <summary>
    /// The heights stack up: the trestle ends at 10, the spike adds 2, and the glowing ball sits on
    /// its tip at 12.
    /// </summary>
    private static Piece RadioMast() => new Piece(Surface.Metal, Merge(
        Box(Concrete, 2.2, 0.3, 2.2),
        Trestle(Steel, 1.7, 0.3, 10, 5, 0.11),
        Cone(Iron, 0.06, 2, 4).Up(10),
        Ball(Lamplight, 0.16, 5, 3).Glow().Up(12),
        Rooftop.Dish(0.8).Move(0, 7.4, -0.6)));

    /// <summary>
    /// The walking beam is tilted by 9 degrees about the origin before it is raised to the
    /// trestle's top at 3.3. Turning it after the lift would swing it away from its pivot.
    /// </summary>
    private static Piece OilPump() => new Piece(Surface.Metal, Merge(
        Box(Concrete, 5.6, 0.25, 1.7),
        Trestle(Iron, 1.4, 0.3, 3.3, 2, 0.14),
        (Box(Teal, 4.4, 0.32, 0.26) + Extrude(Ochre, 0.4, (2, -0.6), (2.5, -0.5), (2.7, 0.2), (2.4, 0.9), (1.9, 0.4))).Turn(0, 0, 9)
            .Up(3.3),
        Cylinder(Steel, 0.04, 3.2, 4).Move(2.55, 0, 0),
        Roller(Ochre, 0.7, 0.2).Turn(90).File(2, 0.9).Move(-1.9, 1, 0),
        Box(Teal, 1, 1, 0.7).Move(-1.9, 0.25, 0),
        Beam(Iron, 0.08, (-1.6, 1.2, 0.6), (-2.05, 3, 0.1)).MirrorZ())).Block(5, 1.3, 1.2);

    private static Piece Ruin()
    {
        Shape Column(double height) => Box(Sandstone, 1, 0.3, 1) + Cone(Adobe, 0.38, height, 8, 0.33).Mottle(0.08);
        // Capitals end at 3.75, where the lintel begins, and the lintel's top at 4.3 is the deck.
        // Blocks cover the two standing columns and the lintel, while the broken column and the
        // fallen drum get none.
        return new Piece(Surface.Rock, Merge(
                (Column(3.6) + Box(Sandstone, 0.9, 0.25, 0.9).Up(3.5)).Row(2, 2.4),
                Box(Adobe, 3.7, 0.55, 0.85, 0.08).Jitter(0.04).Up(3.75),
                Column(1.6).Move(3.4, 0, 0.2),
                Roller(Adobe, 0.34, 1.5).Turn(30).Move(2.6, 0.3, -1.2)))
            .Block(0.7, 4, 0.7, (-1.2, 0, 0)).Block(0.7, 4, 0.7, (1.2, 0, 0)).WithDeck(4.3).Block(3.7, 0.55, 0.85, (0, 3.75, 0));
    }

    private static Piece Pots()
    {
        Shape Pot(Color color) => Lathe(color, 7, (0.2, 0), (0.4, 0.45), (0.3, 0.75), (0.15, 0.86), (0.22, 1)).Top(Soot, 0.99);
        return new Piece(Surface.Wall, Merge(
            Pot(Sandstone),
            Pot(Teal).Scale(0.7).Move(0.62, 0, -0.15),
            Pot(Cream).Scale(0.55).Move(-0.45, 0, -0.4)));
    }

    /// <summary>
    /// The bowl is a cone with its wide end up, from radius 0.2 to 0.48. Glow is applied to the
    /// flame before merging, so the iron stays unlit.
    /// </summary>
    private static Piece Brazier() => new Piece(Surface.Metal, Merge(
        Beam(Iron, 0.06, (0.4, 0, 0), (0.12, 1, 0)).Around(3),
        Cone(Iron, 0.2, 0.3, 7, 0.48).Up(0.95),
        Lathe(Flame, 5, (0.3, 1.25), (0.24, 1.5), (0, 1.95)).Jitter(0.05).Glow())).WithLamp(0, 1.6, 0);
}
