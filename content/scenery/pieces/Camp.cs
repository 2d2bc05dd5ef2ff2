/*
 * Builds the models of a forest camp, from tents and a cabin to a gate and a fire, and lists them
 * by name in All. A builder merges shapes around its own origin, with the ground at y = 0 and any
 * doorway towards -Z, then wraps the result in a Piece with a Surface. Sizes and places given to
 * Block, WithDeck and WithLamp are separate numbers that nothing ties to the shape, so whoever
 * moves a part must move them too.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>What the enemy has built in the forest.</summary>
internal static class Camp
{
    public static PieceRecipe[] All =>
    [
        new("tent", () => Tent(Linen)),
        new("green_tent", () => Tent(Olive)),
        new("bell_tent", BellTent),
        new("cabin", () => Cabin(Teal.Shaded(0.85f))),
        new("watchtower", () => Watchtower(Olive)),
        new("camp_gate", Gate),
        new("campfire", Campfire),
        new("lantern_post", LanternPost),
        new("woodpile", Woodpile),
        new("well", Well),
        new("cart", Cart),
        new("supplies", Supplies),
        new("signpost", Signpost),
        new("table", Table),
    ];

    public static Piece Cabin(Color roof)
    {
        const double Width = 5;
        const double Depth = 5.6;
        const double Height = 2.7;
        // At radius 0.26 and 0.45 apart the logs overlap without gaps, and the top one ends at
        // 0.22 + 5 * 0.45 + 0.26 = 2.73, just over Height, so a new Height needs a new count. The
        // extra 0.7 makes them cross at the corners.
        Shape Logs(double length) => Many(6, i => Trunk(0.26, length + 0.7).Up(0.22 + i * 0.45));
        var front = Door(Sapwood, Bark).Move(-0.9, 0, 0) + Window(Cream, 1, 0.85).Move(1.1, 1.1, 0)
            + Lantern().Move(-1.8, 1.7, -0.15);
        var shape = Merge(
            Logs(Width).OnEnds(Depth),
            Logs(Depth).OnSides(Width),
            Roof(roof, Timber, Width + 0.4, 1.9, Depth + 0.4).Up(Height),
            Window(Cream, 0.6, 0.55).Up(Height + 0.45).OnEnds(Depth + 0.4),
            front.Move(0, 0, -Depth / 2 - 0.25),
            Window(Cream, 1, 0.85).Row(2, 2.6).Up(1.1).OnSides(Width + 0.5),
            (Box(Stone, 0.7, 2.2, 0.7) + Box(Iron, 0.85, 0.15, 0.85).Up(2.2)).Move(1.4, Height + 0.2, 1));
        // The lantern ends up at z = -0.15 - 2.8 - 0.25 = -3.2; the lamp has the same x and y but
        // hangs 0.4 further out.
        return new Piece(Surface.Wood, shape).Block(Width + 0.4, Height + 0.8, Depth + 0.4).WithLamp(-1.8, 1.7, -3.6);
    }

    public static Piece Watchtower(Color roof)
    {
        const double Deck = 4;
        const double Headroom = 2.6;
        var shape = Merge(
            Trestle(Bark.Shaded(1.15f), 3.2, 2.5, Deck - 0.1, 2, 0.22),
            Boards(Timber, 3.2, 3.2).Up(Deck),
            (Railing(Timber, 3, 0.6, 0.08).Move(0, 0, -1.5) + Box(Bark, 0.15, Headroom, 0.15).Move(1.5, 0, 1.5)).Around(4).Up(Deck),
            Taper(roof, 4, 1.1, 4, 0.3, 0.3).Mottle().Up(Deck + Headroom),
            Box(Timber, 4.05, 0.12, 4.05).Up(Deck + Headroom - 0.1),
            Ladder(Sapwood, Deck).Move(0, 0, 1.7),
            Lantern().Move(1.2, Deck + Headroom - 0.55, -1.6));
        // The lower block tops out at the deck (3.8 + 0.2 = 4) and the upper one starts at 6.6
        // with the roof, which leaves 2.6 free to stand in. The legs get no block.
        return new Piece(Surface.Wood, shape)
            .Block(3.2, 0.2, 3.2, (0, Deck - 0.2, 0)).Block(3.2, 0.6, 3.2, (0, Deck + Headroom, 0)).WithDeck(Deck)
                .WithLamp(1, 4.5, -1.6);
    }

    private static Piece Tent(Color cloth)
    {
        // The outer sheet is drawn for one side and mirrored. The doorway at z = -1.82 and the
        // flaps at -1.84 stay just clear of the body's end at -1.8, so they don't share its plane.
        var shape = Merge(
            Extrude(cloth, 3.6, (-1.6, 0), (-1.45, 0.75), (0, 2.2), (1.45, 0.75), (1.6, 0)).Dusk(0.85),
            Extrude(cloth.Shaded(0.86f), 3.9, (0, 2.22), (1.65, 0.6), (1.68, 0.66), (0, 2.3)).Mirror(),
            Face(Soot, (-0.65, 0, 0), (0, 1.8, 0), (0.65, 0, 0)).Glow(Flame.Shaded(0.8f)).Move(0, 0, -1.82),
            Face(cloth.Shaded(1.1f), (0.6, 0, 0), (0, 1.8, 0), (0.95, 0.45, -0.2)).TwoSided().Mirror().Move(0, 0, -1.84),
            Cylinder(Bark, 0.05, 2.55, 4).File(2, 3.9),
            Tube(Hemp, 0.02, 3, (1.6, 0.66, 1.7), (2.3, 0, 1.9)).Mirror().MirrorZ());
        // Two boxes step in with the sloping cloth, a wide one up to 0.9 and a narrow one up to
        // 1.9, short of the ridge at 2.2.
        return new Piece(Surface.Wood, shape).Block(2.9, 0.9, 3.6).Block(1.3, 1.9, 3.6);
    }

    private static Piece BellTent()
    {
        // The roof stripes go by heading in steps of 36 degrees, one per side of ten: 72 gives 2,
        // so Teal, and 108 gives 3, so Cream. Negative headings work too, as an odd remainder is
        // -1 and still not 0.
        var shape = Merge(
            Cylinder(Linen, 2.2, 1.7, 10).Dusk(0.85),
            Lathe(Cream, 10, (2.45, 1.45), (2.45, 1.7), (1, 2.6), (0, 3.6))
                .Paint(Teal, face => (int)Math.Round(Maths.Atan2(face.Centre.X, face.Centre.Z) / 36) % 2 == 0),
            Face(Soot, (-0.6, 0, 0), (-0.3, 1.5, 0), (0.3, 1.5, 0), (0.6, 0, 0)).Glow(Flame.Shaded(0.8f)).Move(0, 0, -2.12),
            Cylinder(Bark, 0.04, 4.4, 4),
            Face(Plum, (0, 3.9, 0), (0, 4.35, 0), (0.9, 4.1, 0.1)).TwoSided());
        return new Piece(Surface.Wood, shape).Block(3.6, 2.2, 3.6);
    }

    private static Piece Gate()
    {
        const double Deck = 3.6;
        // Only the pointed tip faces upwards enough to pass 0.3; the shank narrows by just 0.05
        // over 4.8, so it stays Bark.
        var post = Lathe(Bark, 6, (0.32, 0), (0.27, Deck + 1.2), (0, Deck + 1.7)).Paint(Sapwood, face => face.Normal.Y > 0.3);
        var shape = Merge(
            post.Row(2, 5).File(2, 1.6),
            Trunk(0.2, 6.2).Up(Deck - 0.3).File(2, 1.6),
            Boards(Timber, 5.4, 1.8).Up(Deck),
            Beam(Timber, 0.16, (2.5, Deck - 1.5, -0.8), (1.3, Deck - 0.3, -0.8)).Mirror(),
            Railing(Timber, 5, 0.6).Move(0, Deck, 0.8),
            Lantern().Row(2, 5).Move(0, 2.2, -1.25));
        // The side blocks reach in to x = 2.2 on either hand and the deck's underside is at 3.2,
        // so the way through is 4.4 wide.
        return new Piece(Surface.Wood, shape).Block(5.4, 0.4, 1.8, (0, Deck - 0.4, 0))
            .Block(0.6, Deck, 2, (-2.5, 0, 0)).Block(0.6, Deck, 2, (2.5, 0, 0)).WithDeck(Deck).WithLamp(0, 2.2, -1.2);
    }

    private static Piece Campfire() => new Piece(Surface.Rock, Merge(
        Many(7, i => Lump(Stone, 0.2, i).Move(0.62, 0.06, 0).Turn(i * 51.4)),
        Cylinder(Soot, 0.55, 0.04, 7),
        Tube(Bark, 0.07, 4, (0.45, 0.05, 0), (0.05, 0.4, 0)).Around(4),
        Lathe(Flame, 5, (0.15, 0.1), (0.27, 0.35), (0, 0.95)).Jitter(0.05).Glow(),
        Cone(Lamplight, 0.13, 0.5, 4).Move(0.16, 0.15, 0).Around(3).Glow())).WithLamp(0, 0.8, 0);

    private static Piece LanternPost() => new Piece(Surface.Wood, Merge(
        Box(Bark, 0.14, 3, 0.14),
        Box(Timber, 0.9, 0.1, 0.1).Move(0.3, 2.8, 0),
        Beam(Timber, 0.07, (0, 2.35, 0), (0.4, 2.8, 0)),
        Lantern().Move(0.62, 2.32, 0))).WithLamp(0.6, 2.3, 0);

    /// <summary>
    /// The layers hold 4, 3 and 2 logs, so each row is shifted by half a spacing and lies in the
    /// hollows below. The rise of 0.39 is 0.45 * sin 60, and must change with the spacing.
    /// </summary>
    private static Piece Woodpile() => new Piece(Surface.Wood,
        Many(3, level => Trunk(0.24, 2 - level * 0.1).Turn(90).Row(4 - level, 0.45).Up(0.22 + level * 0.39))).Block();

    /// <summary>
    /// Sea goes on after Mottle and so stays even. The limit of 0.5 is inside the shaft wall at
    /// 0.62, which therefore keeps its Stone.
    /// </summary>
    private static Piece Well() => new Piece(Surface.Rock, Merge(
        Lathe(Stone, 8, (0.9, 0), (0.85, 0.8), (0.62, 0.8), (0.62, 0.5)).Mottle(0.1)
            .Paint(Sea, face => face.Centre.Flat.Length() < 0.5),
        Box(Bark, 0.12, 2.1, 0.12).Row(2, 1.5),
        Roller(Hemp, 0.09, 1.5, 6).Up(1.5),
        Roof(Teal, Timber, 0.8, 0.4, 1.2).Turn(90).Up(2.1))).Block(1.6, 0.8, 1.6);

    private static Piece Cart()
    {
        // The smaller a roller's radius, the wider it is, so rim, disc and hub show on both faces.
        var wheel = Roller(Bark, 0.55, 0.1, 10) + Roller(Timber, 0.44, 0.13, 10) + Roller(Iron, 0.1, 0.24, 5);
        return new Piece(Surface.Wood, Merge(
            Taper(Timber, 1.3, 0.55, 2.2, 1.5, 2.4).Up(0.6),
            Box(Bark, 1.52, 0.62, 0.08).File(3, 1).Up(0.57),
            wheel.Row(2, 1.7).Up(0.55),
            Beam(Bark, 0.08, (0.5, 0.65, -1), (0.4, 0.04, -2.5)).Mirror(),
            Lump(Color.Hex(0xD5C37A), 0.8, 2).Scale(0.9, 0.65, 1.4).Up(1.2))).Block(1.5, 1.4, 2.4);
    }

    private static Piece Supplies() => new Piece(Surface.Wood, Merge(
        Obstacles.Case(Sapwood, 1.1, 1, 1.1).Move(-0.55, 0, 0),
        Obstacles.Case(Olive.Shaded(1.2f), 1, 0.7, 1.3).Turn(-8).Move(0.62, 0, 0),
        Obstacles.Case(Timber.Shaded(1.2f), 0.7, 0.6, 0.7).Turn(20).Move(-0.5, 1, 0),
        Obstacles.Sandbag(1).Move(0.3, 0, -0.95))).Block(2.2, 1, 1.2);

    private static Piece Signpost()
    {
        var arm = Extrude(Sapwood, 0.05, (-0.3, 0), (0.6, 0), (0.78, 0.13), (0.6, 0.26), (-0.3, 0.26)).Move(0, 0, -0.08);
        return new Piece(Surface.Wood, Merge(
            Box(Bark, 0.12, 2.1, 0.12),
            arm.Turn(0, 0, 4).Up(1.7),
            arm.Scale(-1, 1, 1).Turn(20).Up(1.3)));
    }

    private static Piece Table() => new Piece(Surface.Wood, Merge(
        Boards(Timber, 2, 0.9, 0.3).Up(0.78),
        Box(Timber, 2, 0.06, 0.3).Up(0.4).File(2, 1.5),
        (Beam(Bark, 0.09, (0, 0, 0.7), (0, 0.7, 0.25)).MirrorZ() + Box(Bark, 0.08, 0.08, 1.7).Up(0.32)).Row(2, 1.5),
        Patch(Cream, 0.6, 0.45).Turn(12).Move(-0.3, 0.79, 0),
        Lantern().Scale(0.7).Move(0.6, 0.82, 0))).Block(2, 0.78, 0.9).WithLamp(0.6, 1.2, 0);
}
