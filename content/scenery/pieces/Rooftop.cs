/*
 * Builds rooftop clutter, from huts and tanks to signs and lights, as Pieces made of merged
 * primitive shapes. Flat artwork is layered by offsets of a few hundredths, because surfaces in
 * the same plane would fight for visibility; the order of those offsets decides what is seen on
 * top. Parts are often turned or repeated about the origin first and moved afterwards, and
 * swapping the two steps changes the result. Dish and WaterTank are public because builders in
 * Outpost and Railway use them as well.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>What stands on the city's roofs.</summary>
internal static class Rooftop
{
    /// <summary>
    /// Used by the steam of the neon sign.
    /// </summary>
    private static readonly Color NeonPink = Color.Hex(0xE86BE0);
    /// <summary>
    /// Shared by the neon cup, some of the string lights and the helipad's edge lights.
    /// </summary>
    private static readonly Color NeonMint = Color.Hex(0x55EBD0);

    /// <summary>
    /// Penthouse alone takes a size; the other builders have fixed dimensions. The dish recipe adds
    /// a foot and a post under the bare Dish shape, which is centred on its own origin.
    /// </summary>
    public static PieceRecipe[] All =>
    [
        new("penthouse", (7, 3.2, 6), Penthouse),
        new("stair_house", StairHouse),
        new("roof_tank", () => WaterTank(Timber, 2.2)),
        new("air_conditioner", AirConditioner),
        new("vent", Vent),
        new("chimney", Chimney),
        new("skylight", Skylight),
        new("aerial", Aerial),
        new("dish", () => new Piece(Surface.Metal, Merge(
            Box(Concrete, 0.8, 0.2, 0.8),
            Cylinder(Iron, 0.07, 1.3, 5),
            Dish(0.85).Up(1.35)))),
        new("billboard", Billboard),
        new("neon_sign", NeonSign),
        new("solar_panels", SolarPanels),
        new("planter", Planter),
        new("parasol", Parasol),
        new("washing_line", WashingLine),
        new("string_lights", StringLights),
        new("helipad", Helipad),
        new("roof_patch", () => new Piece(Surface.Wall, Patch(Stone.Shaded(0.9f), 1.3, 0.8).Up(0.02))),
    ];

    /// <summary>Centred on the origin, looking up and towards -Z.</summary>
    public static Shape Dish(double radius) =>
        (Lathe(Cream, 9, (0.1, 0), (0.65, 0.12), (1, 0.36), (0.6, 0.18), (0, 0.1)) + Cone(Iron, 0.04, 0.8, 3, 0.07)).Scale(radius)
            .Turn(-60, 0, 0);

    /// <summary>
    /// The legs value is the height at which the tank rests, and everything above is placed from
    /// it. Each hoop is a slightly wider cylinder stripped to its side faces, those with a normal Y
    /// of exactly 0, so no lids cut through the staves. With legs at 2.2 the hoops sit at 2.6, 3.35
    /// and 4.1, and the block runs from 2.2 to 4.9, leaving the space between the legs open.
    /// </summary>
    public static Piece WaterTank(Color staves, double legs) => new Piece(Surface.Wood, Merge(
        Trestle(Iron, 2.4, 2, legs, Count(legs, 2.2), 0.14),
        Cylinder(staves, 1.45, 2.4, 10).Mottle(0.09).Up(legs),
        Cylinder(Iron, 1.48, 0.08, 10).Where(face => face.Normal.Y is 0).Up(legs + 0.4).Repeat(3, 0, 0.75, 0),
        Cone(Slate, 1.65, 1, 10).Up(legs + 2.4))).Block(2.5, 2.7, 2.5, (0, legs, 0));

    /// <summary>
    /// The cap's top lands exactly on height, so callers can use that figure as their deck. The
    /// walls stop 0.1 short, hidden inside the cap, which keeps their top face out of the cap's
    /// plane.
    /// </summary>
    private static Shape Hut(Color wall, double width, double height, double depth) =>
        Box(wall, width, height - 0.1, depth).Dusk(0.85) + Box(Cream, width + 0.3, 0.22, depth + 0.3).Top(Stone).Up(height - 0.22);

    private static Piece Penthouse(Vector3 size)
    {
        // The cast rounds down: 3.2 gives one storey and 6 gives two. Max keeps at least one for
        // low sizes, since the count is a divisor below.
        int storeys = Math.Max(1, (int)(size.Y / 2.9f));
        // Sills sit at 30% of a storey, 0.96 for a single storey of 3.2. Window height is 40% of
        // the whole building but at most 1.3, a limit reached from a height of 3.25. Taking 1 off
        // the length before counting leaves a margin at the corners.
        Shape Windows(double length) =>
            Window(Cream, 1.3, Math.Min(1.3, size.Y * 0.4)).Row(Count(length - 1, 2.2), 2).Up(size.Y / storeys * 0.3)
            .Repeat(storeys, 0, size.Y / storeys, 0);
        // The row for the ends is measured along X and pushed out along Z, and the row for the
        // sides the other way round, so the two sizes must stay crossed.
        var shape = Merge(
            Hut(Mint.Shaded(0.92f), size.X, size.Y, size.Z),
            Windows(size.X).OnEnds(size.Z),
            Windows(size.Z).OnSides(size.X));
        return new Piece(Surface.Wall, shape).Block(size.X, size.Y, size.Z).WithDeck(size.Y);
    }

    /// <summary>
    /// Door and lantern are moved together to the front wall at -1.5, half the depth. The lamp lies
    /// about 0.5 in front of the lantern.
    /// </summary>
    private static Piece StairHouse() => new Piece(Surface.Wall, Merge(
        Hut(Color.Lerp(Brick, Cream, 0.3f), 3, 2.8, 3),
        (Door(Teal, Cream).Move(-0.5, 0, 0) + Lantern().Move(0.6, 1.9, -0.18)).Move(0, 0, -1.5),
        Window(Cream, 0.8, 0.6).Up(1.4).OnSides(3),
        Cylinder(Steel, 0.06, 2.6, 4).Move(1.3, 0, -1.58))).Block(3, 2.8, 3).WithDeck(2.8).WithLamp(0.6, 1.9, -2.2);

    private static Piece AirConditioner()
    {
        // Around turns copies about the upright axis, but the fan has to face -Z. The blade is
        // therefore laid flat, copied four times, and stood up again by the opposite turn.
        var fan = Disc(Soot, 0.38)
            + Face(Steel, (0, 0, 0), (-0.12, 0.32, 0), (0.12, 0.32, 0)).Move(0, 0, -0.01).Turn(90, 0, 0).Around(4).Turn(-90, 0, 0);
        // The casing is 0.9 deep while the fans are set for 0.93, which leaves them 0.015 clear of
        // it.
        return new Piece(Surface.Metal, Merge(
            Box(Iron, 0.15, 0.15, 1).Row(2, 1.5),
            Box(Steel.Shaded(1.15f), 2, 1, 0.9).Up(0.15),
            fan.Row(2, 0.92).Up(0.65).OnEnds(0.93))).Block();
    }

    private static Piece Vent() => new(Surface.Metal,
        Lathe(Steel, 6, (0.3, 0), (0.17, 0.12), (0.17, 0.6), (0.36, 0.62), (0, 0.88))
        + Tube(Teal, 0.09, 4, (0.6, 0, 0), (0.6, 0.5, 0), (0.85, 0.58, 0)));

    /// <summary>
    /// The pots start at 1.95, the top of the coping at 1.8 + 0.15. The block ends there too, so
    /// the pots stand above it.
    /// </summary>
    private static Piece Chimney() => new Piece(Surface.Wall, Merge(
        Box(Brick, 1.5, 1.8, 0.7).Dusk(0.85),
        Box(Concrete, 1.7, 0.15, 0.9).Up(1.8),
        Cone(Sandstone, 0.17, 0.5, 5, 0.13).Top(Soot).Row(3, 0.48).Up(1.95))).Block(1.5, 1.95, 0.7);

    /// <summary>
    /// The bars use a slightly larger outline than the glass, 0.95 against 0.9 at the ridge, so
    /// they show above it. Four of them 0.9 apart span 2.78 with their thickness, just within the
    /// 2.8 of glass.
    /// </summary>
    private static Piece Skylight() => new Piece(Surface.Glass, Merge(
        Box(Cream, 2.1, 0.3, 3),
        Extrude(Glass.Shaded(1.4f), 2.8, (-0.95, 0.3), (0, 0.9), (0.95, 0.3)).Glow(Flame.Shaded(0.8f)),
        Extrude(Cream, 0.08, (-1.02, 0.3), (0, 0.95), (1.02, 0.3)).File(4, 0.9))).Block(2.1, 0.6, 3).WithLamp(0, 1.5, 0);

    /// <summary>
    /// The crossbars shorten as they climb: 1.6, 1.3, 1 and 0.7 long at 2.9, 3.25, 3.6 and 3.95,
    /// below the mast's top at 4.2.
    /// </summary>
    private static Piece Aerial() => new(Surface.Metal, Merge(
        Box(Concrete, 0.5, 0.25, 0.5),
        Cylinder(Iron, 0.04, 4.2, 3),
        Many(4, i => Roller(Iron, 0.025, 1.6 - i * 0.3, 3).Up(2.9 + i * 0.35))));

    private static Piece Billboard()
    {
        const double Deck = 2.4;
        // Sun, far hills and near hills each lie 0.02 further forward than the layer behind, so
        // later shapes cover earlier ones.
        var poster = Merge(
            Panel(Plum, 6, 2.9),
            Disc(Cream, 0.75, 12).Move(1.5, 1.9, -0.02),
            Face(Navy, (-3, 0, 0), (-3, 0.9, 0), (-1.6, 2, 0), (-0.4, 0.9, 0), (0.5, 1.5, 0), (2.2, 0, 0)).Move(0, 0, -0.04),
            Face(Teal, (-1.5, 0, 0), (1.8, 1, 0), (3, 0.5, 0), (3, 0, 0)).Move(0, 0, -0.06));
        // The board's front face is at 0.64 - 0.07 = 0.57, and the poster hangs at 0.55, just
        // before it. Posts stand behind the board, and slanted beams run from their feet to hold
        // up the front of the walkway.
        var shape = Merge(
            (Box(Iron, 0.18, Deck + 3, 0.18).Move(0, 0, 0.8) + Beam(Iron, 0.1, (0, 0, 0.8), (0, Deck - 0.1, -0.6))).Row(3, 2.5),
            Box(Slate, 6.2, 0.14, 1.5).Up(Deck - 0.14),
            Box(Cream, 6.3, 3.2, 0.14).Move(0, Deck + 0.3, 0.64),
            poster.Glow(0.6).Move(0, Deck + 0.45, 0.55));
        // The board and the walkway have separate blocks. The deck is the walkway's top, and the
        // room under it is left open.
        return new Piece(Surface.Metal, shape).Block(6.3, 3.2, 0.2, (0, Deck + 0.3, 0.64))
            .Block(6.2, 0.14, 1.5, (0, Deck - 0.14, 0)).WithDeck(Deck);
    }

    private static Piece NeonSign()
    {
        Shape Stroke(Color color, params Spot[] path) => Tube(color, 0.06, 3, path).Glow();
        // The first two strokes share their end points, so the rim closes the bowl. The third is
        // the handle, and one wavy stroke repeated three times makes the steam.
        var cup = Merge(
            Stroke(NeonMint, (-0.8, 1, 0), (-0.7, 0.3, 0), (-0.4, 0, 0), (0.3, 0, 0), (0.6, 0.3, 0), (0.7, 1, 0)),
            Stroke(NeonMint, (-0.8, 1, 0), (0.7, 1, 0)),
            Stroke(NeonMint, (0.68, 0.85, 0), (1.05, 0.8, 0), (1.02, 0.45, 0), (0.62, 0.35, 0)),
            Stroke(NeonPink, (0, 1.2, 0), (0.1, 1.4, 0), (-0.1, 1.6, 0), (0, 1.85, 0)).Row(3, 0.4));
        // The tubes are centred 0.15 from the middle with a radius of 0.06, so they clear the
        // board's face at 0.08 by 0.01. OnEnds puts the sign on both sides.
        return new Piece(Surface.Metal, Merge(
            Box(Iron, 0.12, 2, 0.12).Row(2, 2),
            Box(Navy, 2.8, 2.5, 0.16).Up(1.6),
            cup.Up(1.9).OnEnds(0.3)))
            .Block(2.8, 2.5, 0.2, (0, 1.6, 0));
    }

    /// <summary>
    /// The panel is tilted about its own centre before being raised by 0.5, so its +Z side is the
    /// high one. At z = 0.55 the tilted plane is about 0.79 up, which is where the 0.8 posts meet
    /// it.
    /// </summary>
    private static Piece SolarPanels() => new Piece(Surface.Glass,
        (Box(Steel, 3.1, 0.06, 1.5) + Patch(Navy, 0.68, 0.65).Row(4, 0.75).File(2, 0.71).Up(0.08)).Turn(-28, 0, 0).Up(0.5)
        + Box(Iron, 0.07, 0.8, 0.07).Row(2, 2.6).Move(0, 0, 0.55)).Block(3.1, 0.6, 1.3);

    private static Piece Planter() => new Piece(Surface.Wood, Merge(
        Taper(Cream, 0.9, 0.6, 0.9, 1.1, 1.1).Top(Bark),
        Cylinder(Bark, 0.07, 1.6, 4),
        (Lump(Leaf, 0.8, 3).Up(2) + Lump(Lime, 0.5, 4).Move(0.45, 1.6, -0.2)).Dusk(0.8))).Block(1, 0.6, 1);

    /// <summary>
    /// The angle of each face about the pole, divided by 45 and rounded, numbers the sectors, and
    /// even ones turn plum: 90 degrees gives 2 and is painted, 45 gives 1 and stays cream. Negative
    /// odd numbers leave -1 as remainder, so comparing with 0 works on both sides.
    /// </summary>
    private static Piece Parasol() => new(Surface.Wood, Merge(
        Cylinder(Iron, 0.035, 2.5, 4),
        Cone(Cream, 1.4, 0.55).Paint(Plum, face => (int)Math.Round(Maths.Atan2(face.Centre.X, face.Centre.Z) / 45) % 2 == 0)
            .Up(2.05),
        Cylinder(Sapwood, 0.55, 0.05).Up(0.72),
        Cone(Teal, 0.16, 0.45, 6, 0.22).Row(2, 1.8)));

    private static Piece WashingLine()
    {
        // Indexed by the loop of four below, so the array and that count must change together.
        Color[] washing = [Cream, Mint, Plum, Lime];
        // A panel rises from its lower edge, so the turn of 172 degrees makes it hang from the
        // line, 8 degrees off vertical. That also shows its back, hence TwoSided. Lengths
        // alternate between 0.6 and 0.9.
        return new Piece(Surface.Wood, Merge(
            Box(Iron, 0.06, 2.1, 0.06).Row(2, 4),
            Cable(Hemp, 0.015, (-2, 2.05, 0), (2, 2.05, 0), 0.1),
            Many(4, i => Panel(washing[i], 0.62, 0.6 + i % 2 * 0.3).TwoSided().Turn(172, 0, 0).Move((i - 1.5) * 0.82, 1.98, 0))));
    }

    /// <summary>
    /// The bulbs follow the cable's sag 0.1 below it, which is their radius. The cable falls 0.5
    /// over a half span of 3, and at a bulb spacing of 0.75 that gives the divisor 32: the middle
    /// bulb is at 2.9 and the outer ones at 2.9 + 9 / 32, about 3.18. Changing span, sag or spacing
    /// means working it out again.
    /// </summary>
    private static Piece StringLights() => new Piece(Surface.Wood, Merge(
        Box(Bark, 0.09, 3.6, 0.09).Row(2, 6),
        Cable(Soot, 0.015, (-3, 3.5, 0), (3, 3.5, 0), 0.5),
        Many(7,
            i => Ball(i % 3 == 1 ? NeonMint : Lamplight, 0.1, 4, 2).Glow().Move((i - 3) * 0.75, 2.9 + Math.Pow(i - 3, 2) / 32, 0))))
        .WithLamp(0, 2.4, 0);

    /// <summary>
    /// The smaller disc is 0.01 in front of the larger one, and the quarter turn makes that 0.01
    /// above, leaving a ring 0.3 wide. The marking lies higher still at 0.235. Twelve lights circle
    /// at radius 4.1, between the ring at 3.7 and the edge at 4.5.
    /// </summary>
    private static Piece Helipad() => new Piece(Surface.Wall, Merge(
        Cylinder(Slate, 4.5, 0.2, 12),
        Merge(Disc(Cream, 3.7, 16), Disc(Slate, 3.4, 16).Move(0, 0, -0.01)).Turn(90, 0, 0).Up(0.21),
        (Patch(Cream, 0.5, 3.2).Row(2, 2) + Patch(Cream, 1.5, 0.5)).Up(0.235),
        Cone(NeonMint, 0.12, 0.2, 4).Glow().Move(0, 0.2, 4.1).Around(12))).Block(7, 0.2, 7).WithDeck(0.2);
}
