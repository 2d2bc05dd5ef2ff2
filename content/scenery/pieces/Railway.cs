/*
 * Builds the pieces of a rail yard: wagons, buildings, signals and small trackside fittings, each
 * a merged Shape wrapped in a Piece. The three wagon builders share one pattern, setting a body at
 * the height of Floor on the common VehicleModels.Underframe. Buildings keep their heights in
 * local constants that feed both the shape and the blocks, so those two stay in step when a
 * constant changes. Some recipes borrow whole models from Docks, Rooftop, Terrain and
 * VehicleModels, so edits there show up here too.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>The rail yard's buildings, signals and parked stock. Stock lies along Z, as tracks do.</summary>
internal static class Railway
{
    /// <summary>
    /// Height at which wagon bodies rest on the underframe. The underframe itself is never lifted
    /// by it, so this must agree with the model in VehicleModels.
    /// </summary>
    private const double Floor = 1.3;

    /// <summary>
    /// Gantry takes a Vector3, so its recipe carries a size beside the name. The inline recipes
    /// wrap models that return a bare Shape, or add Snowed to a finished Piece.
    /// </summary>
    public static PieceRecipe[] All =>
    [
        new("boxcar", () => Boxcar(Teal)),
        new("plum_boxcar", () => Boxcar(Plum)),
        new("tank_wagon", TankWagon),
        new("timber_wagon", TimberWagon),
        new("parked_engine",
            () => new Piece(Surface.Metal, VehicleModels.Locomotive(Needle, Cream).Turn(180)).Block(2.4, 3, 8).Snowed()),
        new("station", Station),
        new("signal_box", SignalBox),
        new("engine_shed", () => Docks.Shed(Brick, Snow, Cream).Snowed()),
        new("water_tower", () => Rooftop.WaterTank(Teal, 4.5).Snowed()),
        new("signal_gantry", (9, 5, 1.8), Gantry),
        new("signal", Signal),
        new("buffer_stop", BufferStop),
        new("telegraph_pole", TelegraphPole),
        new("yard_lamp", YardLamp),
        new("coal_heap", () => new Piece(Surface.Ground, Terrain.Mountain(Soot.Shaded(1.3f), Snow, 2.2, 1.8, 5)).Block(2, 1, 2)),
    ];

    private static Piece Boxcar(Color paint)
    {
        const double Deck = 3.85;
        // Modelled once facing -Z, then set on both long sides by OnSides. The cream panel is
        // moved by Proud to stay in front of the ribs' plane.
        var side = Ribs(paint.Shaded(0.8f), 7.6, 2.3, 0.6) + Obstacles.Case(paint.Shaded(1.2f), 2, 2.1, 0.14)
            + Panel(Cream, 0.9, 0.4).Move(2.6, 1.5, -Proud);
        // Heights here are measured from the wagon floor, which is why the roof's crown is Deck -
        // Floor, or 2.55. Lifting the body by Floor brings it to 3.85, the same figure the block
        // and the deck use.
        var shape = Merge(
            Box(paint, 2.5, 2.3, 7.8).Dusk(0.85),
            side.OnSides(2.5),
            Ribs(paint.Shaded(0.8f), 2.4, 2.3, 0.6).OnEnds(7.8),
            Extrude(Snow, 8, (-1.36, 2.3), (-1.3, 2.42), (-0.7, Deck - Floor), (0.7, Deck - Floor), (1.3, 2.42), (1.36, 2.3)));
        return new Piece(Surface.Metal, VehicleModels.Underframe() + shape.Up(Floor)).Block(2.5, Deck, 7.8).WithDeck(Deck);
    }

    /// <summary>
    /// The barrel is turned on a lathe about Y, then laid along Z by the quarter turn about X. Its
    /// axis ends up at Floor + 1.1 = 2.4, so with a radius of 1.15 its underside dips 0.05 into the
    /// frame. Up applies to the merged barrel alone, as the call binds tighter than the plus.
    /// </summary>
    private static Piece TankWagon() => new Piece(Surface.Metal, VehicleModels.Underframe() + Merge(
        Lathe(Navy.Shaded(1.3f), 10, (0.5, -3.8), (1.15, -3.4), (1.15, 3.4), (0.5, 3.8)).Turn(90, 0, 0),
        Roller(Steel, 1.18, 0.16, 10).Turn(90).File(2, 4),
        Cylinder(Iron, 0.4, 0.45).Up(1)).Up(Floor + 1.1)).Block(2.3, 3.5, 7.4).Snowed();

    /// <summary>
    /// The logs form a pyramid of 3, 2 and 1, each level 0.3 shorter than the one below. Centred
    /// rows with one log fewer shift by half a pitch, so every log rests in the groove between two
    /// others, at heights 1.66, 2.32 and 2.98.
    /// </summary>
    private static Piece TimberWagon() => new Piece(Surface.Wood, Merge(
        VehicleModels.Underframe(),
        Many(3, level => Trunk(0.42, 7.4 - level * 0.3).Turn(90).Row(3 - level, 0.78).Up(Floor + 0.36 + level * 0.66)),
        Box(Iron, 0.1, 1.4, 0.14).Row(2, 2.45).File(3, 2.8).Up(Floor))).Block(2.4, 2.8, 7.4).Snowed();

    private static Piece Station()
    {
        const double Width = 9;
        const double Depth = 5;
        var wall = Color.Lerp(Ochre, Cream, 0.5f);
        // The face lies 0.02 and the hands 0.04 in front of the rim, so that no two share a plane.
        // The hands are turned about the origin before the clock is raised, since that is their
        // pivot.
        var clock = Merge(Disc(Iron, 0.55, 10), Disc(Chalk, 0.46, 10).Glow().Move(0, 0, -0.02),
            (Panel(Soot, 0.05, 0.38) + Panel(Soot, 0.06, 0.28).Turn(0, 0, -110)).Move(0, 0, -0.04));
        // Turn(90) swings the main ridge along X, which is why Roof is given Depth as its span and
        // Width as its length; the tower's roof is not turned and shows its gable to the front.
        // The tower's face is at -1.7 - 1.3 = -3, where the door and clock go. The nested rows put
        // front windows at x = ±2.2 and ±3.7, clear of the tower's edge at ±1.4.
        var shape = Merge(
            Box(wall, Width, 3.4, Depth).Dusk(0.88),
            Box(Brick, Width + 0.1, 0.8, Depth + 0.1),
            Roof(Snow, wall, Depth, 1.9, Width).Turn(90).Up(3.4),
            (Box(wall, 2.8, 4.4, 2.6) + Roof(Snow, wall, 2.8, 1.3, 2.6).Up(4.4)).Move(0, 0, -1.7),
            (Door(Teal, Cream, 1.4, 2.3) + clock.Move(0, 4.1, -Proud) + Lantern().Row(2, 2.2).Move(0, 2.1, -0.2)).Move(0, 0, -3),
            Window(Teal, 1, 1.4).Row(2, 1.5).Row(2, 5.9).Up(1.2).OnEnds(Depth),
            Window(Teal, 1, 1.4).Row(2, 2.2).Up(1.2).OnSides(Width),
            Box(Brick, 0.6, 1.6, 0.6).Top(Snow).Row(2, 6).Up(4.6));
        // One block covers the main hall up to 4.2; the tower's extra height and its 0.5 step
        // forward have none. The lamp is 0.6 in front of the lanterns.
        return new Piece(Surface.Wall, shape).Block(Width, 4.2, Depth).WithLamp(0, 2.2, -3.8);
    }

    private static Piece SignalBox()
    {
        const double Deck = 3;
        // The upper room, its windows, the balcony and the roof are all placed from Deck, so
        // changing that constant moves them together. The balcony is 1.7 deep and centred on
        // -2.55, so its inner edge meets the front wall at -1.7 and its rail and posts stand near
        // the outer edge at -3.4.
        var shape = Merge(
            Box(Brick, 4, Deck - 0.1, 3.4).Dusk(0.85),
            Box(Cream, 4.1, 2.3, 3.5).Up(Deck),
            Window(Teal, 1, 1.1).Row(3, 1.25).Up(Deck + 0.9).OnEnds(3.5),
            Window(Teal, 1, 1.1).Row(2, 1.4).Up(Deck + 0.9).OnSides(4.1),
            Taper(Snow, 5, 1.3, 4.4, 1.5, 0.2).Up(Deck + 2.4),
            Box(Teal, 5, 0.14, 4.4).Up(Deck + 2.27),
            Door(Teal, Cream).Move(0, 0, -1.7),
            (Boards(Timber, 4.4, 1.7) + Railing(Iron, 4.3, 0.6, 0.04).Move(0, 0, -0.8)).Move(0, Deck, -2.55),
            Box(Bark, 0.15, Deck - 0.1, 0.15).Row(2, 4).Move(0, 0, -3.2));
        // The second block is the balcony floor, 0.2 thick with its top at Deck, so the space
        // beneath it stays open.
        return new Piece(Surface.Wall, shape).Block(4, Deck + 2.6, 3.4).Block(4.4, 0.2, 1.7, (0, Deck - 0.2, -2.55)).WithDeck(Deck)
            .WithLamp(0, 4, -2.6);
    }

    /// <summary>
    /// The origin is at the foot, so callers place it by its lower edge. The lights lie at -0.13,
    /// just in front of the housing's face at -0.11, and the green one alone glows.
    /// </summary>
    private static Shape SignalHead() => Merge(
        Box(Soot, 0.45, 1, 0.22),
        Disc(Color.Hex(0x57E08A), 0.14).Glow().Move(0, 0.27, -0.13),
        Disc(Ochre, 0.14).Move(0, 0.72, -0.13),
        Box(Snow, 0.5, 0.08, 0.3).Up(1));

    /// <summary>
    /// The legs are 1 wide and their centres are size.X - 1 apart, which brings their outer sides
    /// flush with the beam's ends. They stop 0.2 below the top, inside the 0.35 beam. The block
    /// covers that beam alone, from 4.65 to 5 at a height of 5.
    /// </summary>
    private static Piece Gantry(Vector3 size) => new Piece(Surface.Metal, Merge(
        Trestle(Slate, 1, 1, size.Y - 0.2, Count(size.Y, 1.6), 0.14).Row(2, size.X - 1),
        Box(Slate, size.X, 0.35, size.Z).Top(Snow).Up(size.Y - 0.35),
        Railing(Slate, size.X - 0.1, 0.9, 0.05).Move(0, size.Y, size.Z / 2 - 0.05),
        SignalHead().Row(2, size.X * 0.4).Move(0, size.Y - 1.25, -size.Z / 2 - 0.1)))
        .Block(size.X, 0.35, size.Z, (0, size.Y - 0.35, 0)).WithDeck(size.Y);

    private static Piece Signal() => new(Surface.Metal, Merge(
        Box(Concrete, 0.5, 0.4, 0.5).Top(Snow),
        Cylinder(Iron, 0.07, 3.4, 5),
        SignalHead().Up(3.2),
        Box(Cream, 0.4, 0.3, 0.18).Up(2.4)));

    /// <summary>
    /// The side frames are upright at z = 0 and slope away to z = 1.5, so the stop faces -Z. The
    /// block is 0.5 deep and covers the beam rather than the sloping braces.
    /// </summary>
    private static Piece BufferStop() => new Piece(Surface.Metal, Merge(
        Profile(Iron, 0.14, (0, 0), (0, 1.2), (0.25, 1.2), (1.5, 0)).Row(2, 1.6),
        Box(Cream, 2.4, 0.4, 0.22).Top(Snow).Move(0, 0.85, -0.1),
        Panel(Soot, 0.3, 0.4).Row(4, 0.6).Move(0, 0.85, -0.22))).Block(2.4, 1.25, 0.5);

    /// <summary>
    /// Repeat applies to the crossarm with its insulators, giving arms at 5.3 and 5.95 on a pole
    /// 6.5 high.
    /// </summary>
    private static Piece TelegraphPole() => new(Surface.Wood, Cone(Bark, 0.14, 6.5, 5, 0.1)
        + (Box(Bark, 1.7, 0.1, 0.1).Top(Snow) + Cone(Ice, 0.06, 0.2, 4).Row(2, 1.4).Up(0.1)).Up(5.3).Repeat(2, 0, 0.65, 0));

    /// <summary>
    /// Shade, globe and lamp share x = 0.9, the end of the bent arm; moving the arm means changing
    /// all three. The lamp position is at 2.8, well below the globe at 4.38.
    /// </summary>
    private static Piece YardLamp() => new Piece(Surface.Metal, Merge(
        Tube(Iron, 0.07, 4, (0, 0, 0), (0, 4.2, 0), (0.3, 4.7, 0), (0.9, 4.7, 0)),
        Cone(Teal, 0.42, 0.26, 7, 0.1).Move(0.9, 4.42, 0),
        Ball(Lamplight, 0.22, 6, 3).Glow().Move(0.9, 4.38, 0))).WithLamp(0.9, 2.8, 0);
}
