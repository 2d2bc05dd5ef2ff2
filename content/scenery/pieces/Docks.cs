/*
 * Builds the models for a harbour, such as containers, houses, a crane and small quay gear, and
 * lists them by name in All. Builders that serve several entries take colours or a storey count,
 * while Hoist takes its size from its entry. Fronts are put together around z = 0, with outer
 * layers at smaller z, and only then moved to the wall at -Depth / 2. Some parts come from Outpost
 * and PropModels, so a change there shows here too.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>What stands on the harbour's quay.</summary>
internal static class Docks
{
    private const double ContainerHeight = 2.6;

    public static PieceRecipe[] All =>
    [
        new("container", () => Containers(Teal)),
        new("plum_container", () => Containers(Plum)),
        new("green_container", () => Containers(Leaf)),
        new("container_stack", () => Containers(Navy.Shaded(1.25f), Mint)),
        new("tall_container_stack", () => Containers(Ochre, Teal, Plum)),
        new("warehouse", () => Shed(Mint.Shaded(0.9f), Slate, Cream)),
        new("quay_house", () => TownHouse(Cream, Teal, 2)),
        new("mint_house", () => TownHouse(Mint, Slate, 3)),
        new("plum_house", () => TownHouse(Color.Lerp(Plum, Cream, 0.45f), Navy, 2)),
        new("crane", Crane),
        new("hoist", (5, 6.5, 2.4), Hoist),
        new("fish_stall", () => Outpost.Stall(Navy)),
        new("forklift", Forklift),
        new("street_lamp", StreetLamp),
        new("bollard",
            () => new Piece(Surface.Metal, Lathe(Iron, 6, (0.28, 0), (0.17, 0.12), (0.17, 0.4), (0.3, 0.48), (0.2, 0.6)))),
        new("drums", Drums),
        new("rope_coil", RopeCoil),
        new("anchor", Anchor),
        new("puddle", Puddle),
    ];

    /// <summary>Six metres long, lying along X.</summary>
    public static Shape Container(Color color) => Merge(
        Box(color, 6, ContainerHeight, 2.4).Dusk(0.88),
        Ribs(color.Shaded(0.76f), 5.6, 2.2, 0.5).Up(0.2).OnEnds(2.4),
        Ribs(color.Shaded(0.7f), 2.2, 2.3, 1.1).Up(0.15).OnSides(6),
        Panel(Steel, 0.07, 2.3).Row(2, 0.4).Move(0, 0.15, -Proud).OnSides(6),
        Panel(Cream, 1.1, 0.4).Move(-1.9, 1.75, -Proud).OnEnds(2.4));

    public static Piece Shed(Color wall, Color roof, Color trim)
    {
        const double Width = 9;
        const double Depth = 11;
        const double Height = 4.6;
        // The layers are stepped towards -Z to keep them visible: the frame's face is at -0.07 and
        // the door panel at -0.1. The round window spans 4.68 to 5.92 in height, so it sits wholly
        // in the gable above the 4.6 wall.
        var front = Merge(
            Box(trim, 4.3, 3.7, 0.14),
            (Panel(Slate, 3.9, 3.5) + Ribs(Iron, 3.9, 3.5, 0.5)).Move(0, 0, -0.1),
            Window(trim, 1.1, 1.1).Row(2, 6.6).Up(1.8),
            (Disc(trim, 0.62) + Disc(Glass, 0.48).Glow(Flame).Move(0, 0, -Proud)).Move(0, Height + 0.7, -Proud),
            Lantern().Move(0, 3.9, -0.3));
        var shape = Merge(
            Box(wall, Width, Height, Depth).Dusk(0.85),
            Box(Stone, Width + 0.1, 0.7, Depth + 0.1),
            Ribs(wall.Shaded(0.82f), Width, Height, 0.8).OnEnds(Depth),
            (Ribs(wall.Shaded(0.82f), Depth, Height, 0.8) + Window(trim, 1.5, 1.1).Row(3, 3.3).Up(2.4)).OnSides(Width),
            Roof(roof, wall, Width, 2.1, Depth).Up(Height),
            front.Move(0, 0, -Depth / 2));
        return new Piece(Surface.Wall, shape).Block(Width, Height + 1, Depth).WithLamp(0, 3.5, -Depth / 2 - 1);
    }

    /// <summary>
    /// Colours run from the bottom up. Every odd container is turned by 3 and shifted by 0.25 so
    /// that a stack looks uneven, but the block stays straight. Block and deck both end at the top
    /// of the stack: three colours give 3 * 2.6 = 7.8.
    /// </summary>
    private static Piece Containers(params Color[] colors) =>
        new Piece(Surface.Metal,
            Many(colors.Length, i => Container(colors[i]).Turn(i % 2 * 3).Move(i % 2 * 0.25, i * ContainerHeight, 0)))
            .Block(6, colors.Length * ContainerHeight, 2.4).WithDeck(colors.Length * ContainerHeight);

    private static Piece TownHouse(Color wall, Color roof, int storeys)
    {
        const double Width = 5;
        const double Depth = 6;
        double height = storeys * 2.7;
        var window = Window(Chalk, 0.85, 1.2);
        // The ground floor has the door and shop window, so the window rows start at 3.5 and
        // number storeys - 1. The side windows only light the top storey, level with the front
        // ones: 5.4 - 1.9 = 3.5 for two storeys and 8.1 - 1.9 = 6.2 for three.
        var shape = Merge(
            Box(wall, Width, height, Depth).Dusk(0.88),
            Box(Stone, Width + 0.08, 0.5, Depth + 0.08),
            Roof(roof, wall, Width, 2.6, Depth).Up(height),
            Merge(
                Door(roof, Chalk).Move(-1.2, 0, 0),
                Window(Chalk, 1.6, 1.2).Move(0.9, 0.9, 0),
                Outpost.Awning(roof, 2.4, 0.8).Move(0.9, 2.75, 0),
                window.Row(2, 2.3).Up(3.5).Repeat(storeys - 1, 0, 2.7, 0),
                Window(Chalk, 0.6, 0.7).Up(height + 0.5)).Move(0, 0, -Depth / 2),
            window.Row(2, 2.8).Up(height - 1.9).OnSides(Width),
            Box(Brick, 0.6, 2, 0.6).Move(-1.2, height + 0.8, 1));
        return new Piece(Surface.Wall, shape).Block(Width, height + 1, Depth);
    }

    private static Piece Crane()
    {
        const double Deck = 5.5;
        var paint = Teal.Shaded(1.1f);
        // The jib is 12 long and leans 48 degrees, so its tip is 12 * sin 48 = 8.9 across and 12 *
        // cos 48 = 8.0 up. With its foot at (1.2, 1.6) that gives about (10.1, 9.6), where the
        // cable below ends and the hook line hangs. Change the length, lean or foot and those
        // numbers must follow.
        var jib = Trestle(Cream, 1, 0.3, 12, 6, 0.13).Turn(0, 0, -48);
        var shape = Merge(
            Trestle(paint, 4.2, 3.4, Deck - 0.2, 1, 0.42),
            Box(Iron, 0.9, 0.5, 1.2).Row(2, 4.2).File(2, 4.2),
            Box(Slate, 5, 0.3, 5).Up(Deck - 0.3),
            (Box(paint, 3.4, 2.4, 2.2) + Pane(0.9, 0.9).Up(1.1).Row(2, 1.1).Move(0.4, 0, 0).OnEnds(2.25)
                + Box(Cream, 3.7, 0.18, 2.5).Up(2.4))
                .Move(0, Deck, 1.1),
            Merge(
                jib.Move(1.2, 1.6, 0),
                Beam(Iron, 0.16, (-0.6, 2.4, 0), (-0.9, 5.4, 0)),
                Tube(Soot, 0.04, 3, (-1.6, 2.4, 0), (-0.9, 5.4, 0), (10.1, 9.6, 0)),
                Cylinder(Soot, 0.04, 5, 3).Move(10.1, 4.6, 0),
                Ball(Ochre, 0.3, 6, 3).Move(10.1, 4.5, 0)).Move(0, Deck, 1.1));
        // The cab's block stands on the deck's and covers only z = 0 to 2.2, so the front half of
        // the deck stays clear. The jib has no block.
        return new Piece(Surface.Metal, shape).Block(5, 0.3, 5, (0, Deck - 0.3, 0)).Block(3.4, 2.5, 2.2, (0, Deck, 1.1))
            .WithDeck(Deck);
    }

    /// <summary>
    /// One leg, from a foot at half the depth to the beam's middle, becomes four through the two
    /// mirrorings. It has neither block nor deck.
    /// </summary>
    private static Piece Hoist(Vector3 size) => new(Surface.Metal, Merge(
        Beam(Teal, 0.22, (size.X / 2, 0, size.Z / 2), (size.X / 2, size.Y, 0)).MirrorZ().Mirror(),
        Box(Iron, 0.3, 0.2, size.Z + 0.5).Row(2, size.X),
        Beam(Teal, 0.14, (size.X / 2, size.Y - 1.1, 0), (size.X / 2 - 1.1, size.Y, 0)).Mirror(),
        Box(Teal.Shaded(1.15f), size.X + 0.9, 0.4, 0.34).Up(size.Y),
        Box(Iron, 0.6, 0.3, 0.46).Up(size.Y - 0.1)));

    private static Piece Forklift() => new Piece(Surface.Metal, Merge(
        Box(Mint, 1.2, 0.75, 1.9, 0.12).Up(0.25),
        Box(Soot, 0.6, 0.5, 0.25, 0.06).Move(0, 1, 0.35),
        Box(Iron, 0.06, 1.15, 0.06).Row(2, 1).File(2, 1.1).Up(1),
        Box(Mint, 1.15, 0.08, 1.3).Up(2.15),
        (Box(Iron, 0.1, 2.4, 0.12) + Box(Steel, 0.12, 0.05, 1.1).Move(0, 0.1, -0.55)).Row(2, 0.6).Move(0, 0, -1.05),
        Wheel(0.33, 0.24, Steel).Row(2, 1.2).File(2, 1.2).Up(0.33))).Block(1.2, 1.1, 1.9);

    private static Piece StreetLamp() => new Piece(Surface.Metal,
        Lathe(Iron, 5, (0.2, 0), (0.08, 0.7), (0.06, 3.6)) + Lantern().Scale(1.5).Up(3.62)).WithLamp(0, 2.6, 0);

    private static Piece Drums() => new Piece(Surface.Metal, Merge(
        PropModels.Drum(Slate).Move(-0.45, 0, 0),
        PropModels.Drum(Olive).Move(0.45, 0, 0.15),
        PropModels.Drum(Teal).Move(-0.05, 0, 0.85))).Block();

    /// <summary>
    /// A disc is made upright, so its thickness lies along Z. Scaling Z to 0 presses the jitter
    /// flat and has to come before the turn that lays it down; the lift of 0.03 keeps it off the
    /// ground's plane.
    /// </summary>
    private static Piece Puddle() =>
        new(Surface.Ground, Disc(Color.Lerp(Ice, Stone, 0.4f), 0.7, 9).Jitter(0.12).Scale(1, 0.6, 0).Turn(90, 0, 0).Up(0.03));

    /// <summary>
    /// At 50 degrees a step, the 22 points make nearly three turns. One turn climbs 7.2 * 0.012 =
    /// 0.086, less than the rope's thickness of 0.12, so the coils touch.
    /// </summary>
    private static Piece RopeCoil() => new(Surface.Wood, Tube(Hemp, 0.06, 3, [
        .. Enumerable.Range(0, 22).Select(i => (Spot)(0.4 * Maths.Sin(i * 50), 0.05 + i * 0.012, 0.4 * Maths.Cos(i * 50)))]));

    private static Piece Anchor() => new Piece(Surface.Metal, Merge(
        Box(Stone, 1.5, 0.4, 0.9, 0.06),
        Box(Iron, 0.16, 1.9, 0.16).Up(0.4),
        Roller(Bark, 0.08, 1.1, 5).Up(1.95),
        Extrude(Iron, 0.16, (0, 0.4), (0.55, 0.55), (0.9, 0.95), (0.92, 1.35), (0.58, 1.05), (0.66, 0.95), (0.45, 0.74), (0, 0.62))
            .Mirror(),
        Roller(Iron, 0.18, 0.1, 7).Turn(90).Up(2.38))).Block(1.5, 0.4, 0.9);
}
