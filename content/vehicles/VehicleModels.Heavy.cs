/*
 * Models the patrol boat and the rolling stock, along with the hull, locomotive and underframe
 * shapes they are built from. Every railway shape is stacked from WagonDeck, and CarriageLength
 * ties the buffers to the spacing at which VehicleDesign couples a train. That train uses a wagon
 * as its root, with the engine ahead and another wagon behind, so all of them must share one
 * origin height.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

public static partial class VehicleModels
{
    /// <summary>From the middle of an engine or wagon to the middle of the next.</summary>
    public const float CarriageLength = 8.6f;

    /// <summary>
    /// The top of the underframe's floor, which is 0.3 thick and starts at 1.0. Loads, cabs, blocks
    /// and seats are measured from it.
    /// </summary>
    private const double WagonDeck = 1.3;

    /// <summary>A patrol boat, with seats on the foredeck, on the afterdeck and on the cabin's roof.</summary>
    public static PropModel Ship => Assets.Shared(nameof(Ship), () =>
    {
        const double Deck = 1.6;
        // Built from height 0 and raised onto the deck afterwards. Its roof ends at 1.9 + 0.1 = 2,
        // which is why the upper cabin, the funnel and the rooftop seat all stand at 2.
        var house = Merge(
            Box(Steel, 2.8, 1.9, 4.6, 0.12),
            Disc(Glass, 0.24).Glow(Lamplight).Up(1.1).Row(4, 1).OnSides(2.84),
            Box(Iron, 3.1, 0.1, 4.9).Up(1.9),
            (Box(Steel, 2.3, 1.5, 2) + Pane(0.55, 0.55).Up(0.7).Row(3, 0.68).OnEnds(2.05)
                + Pane(0.7, 0.55).Up(0.7).Row(2, 0.85).OnSides(2.35)
                + Box(Danger, 2.6, 0.16, 2.4, 0.05).Up(1.5)).Move(0, 2, 1.2),
            (Cone(Iron, 0.09, 2.4, 5, 0.04) + Box(Iron, 1.5, 0.06, 0.06).Up(1.3) + Box(Chalk, 1, 0.14, 0.16).Up(0.6))
                .Move(0, 3.6, 1),
            Face(Danger, (0, 5.3, 1), (0, 5.95, 1), (0.1, 5.9, -0.1), (0.1, 5.3, 0)).TwoSided(),
            (Cone(Danger, 0.48, 1.2, 8, 0.42) + Cylinder(Soot, 0.43, 0.3).Up(1.2)).Move(0, 2, -0.3));
        var body = Merge(
            Hull(Gunmetal, Danger, 4.4, 15, Deck),
            house.Up(Deck),
            Railing(Steel, 9.4, 0.55, 0.04).OnSides(4).Move(0, Deck, -2.2),
            Cylinder(Iron, 0.25, 0.45, 6).Move(0, Deck, 6.2),
            Wheel(0.36, 0.2, Gunmetal).File(4, 2.4).Move(2.2, 1, -2).Mirror());
        // The hull's blocks start at -0.4, its lowest waterline, and end level with the deck. The
        // bow has a narrower block of its own because the hull tapers there.
        return new PropModel("Ship", body).Block(4.2, Deck + 0.4, 11.5, (0, -0.4, -1.7)).Block(2.4, Deck + 0.4, 2.6, (0, -0.4, 5.3))
            .Block(2.8, 2, 4.6, (0, Deck, 0)).Block(2.3, 1.6, 2, (0, Deck + 2, 1.2))
            .Seating((0, Deck, 4.4), (0, Deck, -5.6), (0, Deck + 2, -1.7), (0, Deck, -3.7));
    });

    /// <summary>The locomotive. Like its wagons it has its origin on the ground and its wheels on the rails.</summary>
    public static PropModel TrainEngine =>
        Assets.Shared(nameof(TrainEngine), () => new PropModel("Train", Locomotive(Danger, Warning))
        .Block(2.6, 1, 8, (0, 0.3, 0)).Block(1.8, 1.7, 4.8, (0, WagonDeck, 1.3)).Block(2.5, 2.5, 2, (0, WagonDeck, -1.9))
        .Seating((0, WagonDeck, -3.5)));

    /// <summary>
    /// The order of the seats matters: VehicleDesign takes the first two, at Z 2 and -2, for both
    /// wagons of a train.
    /// </summary>
    public static PropModel FlatWagon => Assets.Shared(nameof(FlatWagon), () => new PropModel("Wagon", Merge(
            Underframe(),
            Boards(Timber, 2.5, 7.9).Up(WagonDeck + 0.03),
            (Box(Danger, 8, 0.3, 0.08) + Box(Iron, 0.1, 0.6, 0.14).Row(5, 1.9)).OnSides(2.6).Up(WagonDeck - 0.2)))
        .Block(2.6, 1, 8, (0, 0.33, 0)).Seating((0, WagonDeck + 0.03, 2), (0, WagonDeck + 0.03, -2), (0, WagonDeck + 0.03, 0)));

    /// <summary>A boat's hull with a planked deck and a band of colour under the gunwale.</summary>
    public static Shape Hull(Color color, Color band, double beam, double length, double deck)
    {
        // One level outline of the hull. The right side runs from stern to bow in fractions of
        // beam and length, then comes back mirrored, which gives ten points in each ring for Loft
        // to join. For the ship, 0.5 of the beam of 4.4 puts the side at 2.2, and a bow of 0.52
        // puts the stem at 7.8.
        Vector3[] Waterline(double y, double fullness, double bow)
        {
            Spot[] side = [(0.5, y, -0.38), (0.5, y, 0.14), (0.34, y, 0.34), (0.02, y, bow)];
            Vector3[] right = [(Spot)(0.42, y, -0.5), .. side.Select(spot => spot.Vector)];
            return [.. right.Concat(right.Reverse().Select(point => point with { X = -point.X }))
                .Select(point => point * (Spot)(beam * fullness, 1, length))];
        }

        // A thin ring about the waterline, wider there than the hull and stretched by 1.04, so
        // that it shows all round.
        var foam = Loft(Snow, Waterline(-0.1, 1, 0.46), Waterline(0.1, 0.95, 0.45)).Scale(1, 1, 1.04);
        // The middle ring lies at 0.68 of the deck's height, 1.088 for a deck of 1.6, so the band
        // starts on an edge between faces. Paint and Top act on the hull alone, since the calls
        // bind before the plus.
        return foam + Loft(color, Waterline(-0.4, 0.75, 0.4), Waterline(deck * 0.68, 0.97, 0.48), Waterline(deck, 1, 0.52))
            .Paint(band, face => face.Centre.Y > deck * 0.68).Top(Sapwood.Shaded(0.9f));
    }

    /// <summary>
    /// The hood covers Z -1.1 to 3.7 and the cab -2.9 to -0.9, which leaves the rear of the 8 long
    /// floor open for the seat at -3.5. Stripes and panels stand about 0.02 proud of the faces
    /// behind them, so they are not hidden.
    /// </summary>
    public static Shape Locomotive(Color paint, Color stripe) => Merge(
        Underframe(),
        Box(paint, 1.8, 1.7, 4.8, 0.2).Move(0, WagonDeck, 1.3),
        Box(stripe, 1.84, 0.2, 4.5).Move(0, WagonDeck + 0.3, 1.2),
        Ribs(Soot, 2.8, 0.6, 0.25).OnSides(1.82).Move(0, WagonDeck + 0.7, 1.6),
        Merge(
            Box(paint, 2.5, 2.2, 2),
            Pane(0.7, 0.7).Up(1.25).Row(2, 0.85).OnSides(2.55),
            Pane(0.85, 0.38).Up(1.75).Row(2, 1.1).OnEnds(2.05),
            Extrude(Iron, 2.4, (-1.4, 2.2), (-0.8, 2.5), (0.8, 2.5), (1.4, 2.2))).Move(0, WagonDeck, -1.9),
        Cone(Soot, 0.2, 0.6, 6, 0.28).Move(0, WagonDeck + 1.7, 2.4),
        Panel(Soot, 1, 0.8).Turn(180).Move(0, WagonDeck + 0.3, 3.72),
        Headlamps(0.5).Move(0, WagonDeck + 1.35, 3.72),
        Railing(stripe, 4.8, 0.8, 0.04).OnSides(2.45).Move(0, WagonDeck, 1.5),
        Loft(stripe, Rectangle((0, 0.3, 4.1), 2.5, 0.7), Rectangle((0, 1, 3.9), 2.3, 0.2)));

    /// <summary>The floor, bogies and buffers that all rolling stock shares.</summary>
    public static Shape Underframe()
    {
        // Two wheels and their side frame. A radius of 0.42 at a height of 0.6 puts the treads
        // 0.18 above the ground, where they ride on the rails.
        var wheel = Roller(Asphalt, 0.42, 0.14).Up(0.6).File(2, 1.15) + Box(Soot, 0.12, 0.2, 1.7).Move(0.13, 0.5, 0);
        // The wheels are moved out to the rail before they are mirrored and repeated, which makes
        // eight. The buffer beams are CarriageLength long, 0.3 past the floor at each end, so
        // those of coupled neighbours just meet.
        return Merge(
            Box(Iron, 2.55, 0.3, 8).Up(WagonDeck - 0.3),
            Box(Soot, 1.3, 0.5, 6.6).Up(0.5),
            wheel.Move(Structures.HalfGauge, 0, 0).Mirror().File(2, 5),
            Box(Soot, 0.24, 0.24, CarriageLength).Row(2, 1.6).Up(WagonDeck - 0.36));
    }
}
