/*
 * Models the road vehicles, the tank and its shell, and holds the helpers that the other models
 * share. Motorcar builds all three cars from colours, a cabin length and extras, while Cabin,
 * Wheels and Headlamps also serve the truck and Headlamps the tank and helicopter. Shapes are
 * merged into a body, and whatever must move or come off is attached as a named part. VehicleKit
 * finds those parts by name, so renaming one here takes away its behaviour without any error.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>
/// Everything that drives, flies or floats. Each heads along +Z, with its origin on the ground or the waterline under its middle.
/// Parts named "Wheel" roll about X.
/// </summary>
public static partial class VehicleModels
{
    private static readonly Color Gunmetal = Color.Hex(0x606A75);
    private static readonly Color Windscreen = Color.Hex(0x35536E);

    /// <summary>
    /// The enemy's pick-up. "Bonnet", "Door", "Bumper" and "Wheel" parts come off, and a rider stands in the back.
    /// </summary>
    public static PropModel Car => Assets.Shared(nameof(Car), () =>
    {
        // The floor lies at 0.96, a hair above the body's top at 0.95, so the two surfaces don't
        // coincide. The rider's seat is at the same height.
        var bed = Box(Danger, 0.1, 0.3, 1.6).Row(2, 1.7).Move(0, 0.9, -1.3) + Patch(Iron, 1.6, 1.6).Move(0, 0.96, -1.3);
        var rollBar = Tube(Soot, 0.05, 4, (-0.8, 1.1, -0.75), (-0.7, 1.75, -0.6), (0.7, 1.75, -0.6), (0.8, 1.1, -0.75));
        return Motorcar("Car", Danger, Soot, cabinRear: -0.5, bed + rollBar).Seating((0, 0.96, -1.35));
    });

    /// <summary>
    /// The sign's base at 1.62 sinks slightly into the roof, whose top is at 0.95 + 0.62 - 0.03 +
    /// 0.09 = 1.63.
    /// </summary>
    public static PropModel CivilianCar => Assets.Shared(nameof(CivilianCar), () =>
        Motorcar("Civilian car", Chalk, Friend, cabinRear: -1.5, Box(Friend, 0.9, 0.24, 0.8, 0.06).Move(0, 1.62, -0.35)));

    public static PropModel PoliceCar =>
        Assets.Shared(nameof(PoliceCar), () => Motorcar("Police car", Friend.Shaded(0.7f), Chalk, -1.3, Merge(
        Box(Friend, 0.5, 0.16, 0.26, 0.04).Glow().Move(-0.3, 1.62, -0.2),
        Box(Danger, 0.5, 0.16, 0.26, 0.04).Glow().Move(0.3, 1.62, -0.2))));

    /// <summary>Its riders stand on the flat bed, behind parts named "Cargo".</summary>
    public static PropModel Truck => Assets.Shared(nameof(Truck), () =>
    {
        // The cabin starts at 1.7, a little inside the lower box that ends at 1.75, so no gap
        // shows between them.
        var cab = Merge(
            Box(Danger, 2.2, 0.95, 1.6, 0.08).Move(0, 0.8, 1.5),
            Cabin(Danger, 2.15, 0.7, 2.3, 0.85).Up(1.7),
            Box(Danger.Shaded(0.88f), 1.6, 0.85, 1.2, 0.14).Move(0, 0.8, 2.75),
            Profile(Iron, 0.5, (1.7, 0.75), (1.9, 1.25), (2.9, 1.25), (3.25, 0.85), (2.85, 1.14), (1.95, 1.14)).Row(2, 1.95),
            (Panel(Soot, 1.1, 0.55) + Ribs(Steel, 1.1, 0.55, 0.16)).Turn(180).Move(0, 0.95, 3.36),
            Headlamps(1.7).Move(0, 1.3, 3.05),
            Box(Steel, 2.3, 0.22, 0.22, 0.04).Move(0, 0.58, 3.4),
            Cylinder(Steel, 0.07, 1.9, 6).Move(1.05, 1, 0.58));
        // The boards lie at 1.25, the height of the riders' seats, and run from Z -3.4 to 0.5. The
        // cargo sits at the front of them, ahead of both riders.
        var bed = Merge(
            Box(Soot, 1.2, 0.4, 6.4).Up(0.55),
            Boards(Timber, 2.3, 3.9).Move(0, 1.25, -1.45),
            (Box(Gunmetal, 3.9, 0.5, 0.08) + Box(Iron, 0.1, 0.56, 0.14).Row(5, 0.94)).OnSides(2.3).Move(0, 1.1, -1.45),
            Box(Gunmetal, 2.3, 0.5, 0.08).File(2, 3.85).Move(0, 1.1, -1.45));
        // The rear axles are 1.2 apart and each wheel is 1.1 across, so they clear each other by
        // 0.1. A larger radius needs wider spacing.
        return new PropModel("Truck", cab + bed).Block(2.2, 2.1, 1.7, (0, 0.45, 1.5)).Block(2.3, 0.8, 6.8, (0, 0.45, 0))
            .With(Wheels(0.55, 0.42, 2.05, 2.4, -1.2, -2.4))
            .With(PropModel.Loose("Cargo", Obstacles.Case(Olive.Shaded(1.2f), 1.1, 0.95, 0.8).Move(-0.48, 1.26, -0.05)))
            .With(PropModel.Loose("Cargo", PropModels.Drum(Gunmetal).Scale(0.9).Move(0.6, 1.26, -0.05)))
            .Seating((0, 1.25, -1.3), (0, 1.25, -2.7));
    });

    /// <summary>Its "Turret" turns about Y and has a "Muzzle" at the end of the gun. A rider stands behind the turret.</summary>
    public static PropModel Tank => Assets.Shared(nameof(Tank), () =>
    {
        var armour = Color.Hex(0x6F7868);
        // One track, centred on X 0 and copied to both sides in the hull. Its rollers are 0.76
        // wide against 0.7 for the belt, so they show on either face.
        var track = Merge(
            Profile(Soot, 0.7, (-2.1, 0), (-2.7, 0.55), (-2.55, 0.95), (2.55, 0.95), (2.75, 0.6), (2.1, 0)),
            (Roller(armour.Shaded(0.85f), 0.33, 0.76) + Roller(Iron, 0.12, 0.82, 5)).Up(0.42).File(6, 0.8),
            Box(armour, 0.84, 0.28, 5.4, 0.06).Up(0.85),
            Box(Danger, 0.86, 0.3, 0.5).Move(0, 0.84, 1.9));
        // The hull's top is at 1.5, which is also the height of its block, the turret's origin and
        // the rider's seat.
        var hull = Merge(
            track.Row(2, 2.4),
            Profile(armour, 2.3, (-2.3, 0.4), (-2.6, 1), (-2.4, 1.5), (1.4, 1.5), (2.7, 0.95), (2.2, 0.4)),
            Patch(Soot, 1.4, 0.1).File(4, 0.2).Move(0, 1.51, -1.85),
            Headlamps(2.4).Move(0, 1.24, 2.45));
        Vector3[] Level(double y, double width, double depth, double z) => Octagon((0, y, z), width, depth, 0.55);
        // Modelled about its own origin, as it has to turn there. The gun is lathed upright and
        // painted by height before it is turned to point along +Z; painting after the turn would
        // pick out the wrong faces. It is 2.7 long from Z 1.3, so it ends at 4, just short of the
        // "Muzzle" mark at 4.05.
        var turret = Merge(
            Loft(
                armour.Shaded(1.1f),
                Level(0, 1.9, 2.2, 0),
                Level(0.22, 2.3, 2.7, 0),
                Level(0.45, 2.15, 2.5, -0.05),
                Level(0.85, 1.7, 1.9, -0.15))
                .Paint(Danger, face => face.Centre.Y is > 0.22f and < 0.45f),
            Box(Iron, 0.7, 0.55, 0.5, 0.1).Move(0, 0.18, 1.25),
            Lathe(armour, 8, (0.19, 0), (0.17, 1), (0.12, 1.05), (0.11, 2.3), (0.19, 2.35), (0.19, 2.7))
                .Paint(Soot, face => face.Centre.Y > 2.3).Turn(90, 0, 0).Move(0, 0.46, 1.3),
            Lathe(Iron, 8, (0.42, 0), (0.42, 0.14), (0.2, 0.22)).Move(0.3, 0.85, -0.3),
            Cylinder(Soot, 0.02, 1.6, 3).Move(-0.6, 0.8, -0.8),
            Face(Danger, (-0.6, 2, -0.8), (-0.6, 2.4, -0.8), (-0.45, 2.2, -1.5)).TwoSided());
        // The "Muzzle" is nested in the "Turret", so it follows the gun. Arm in VehicleKit looks
        // both of them up by name.
        return new PropModel("Tank", hull).Block(3.2, 1.5, 5.3)
            .With(new PropModel("Turret", turret).At(0, 1.5, 0.1).Block(2.2, 0.9, 2.6)
                .With(PropModel.Mark("Muzzle", 0, 0.46, 4.05)))
            .Seating((0, 1.5, -1.9));
    });

    /// <summary>Centred on its origin.</summary>
    public static PropModel TankShell => Assets.Shared(nameof(TankShell), () => new PropModel("Shell", Merge(
        Lathe(Iron, 8, (0.1, -0.35), (0.14, -0.25), (0.14, 0.1)),
        Lathe(Danger, 8, (0.14, 0.1), (0.1, 0.28), (0, 0.45)),
        Lathe(Flame, 6, (0, -0.9), (0.12, -0.45), (0.08, -0.35))).Glow(0.8).Turn(90, 0, 0)));

    /// <summary>
    /// Only the cabin's rear edge varies in shape: -0.5 leaves room for the pick-up's bed, while
    /// -1.5 makes a closed car. Extras are given in the car's own space and become part of the
    /// fixed body, so they never come off.
    /// </summary>
    private static PropModel Motorcar(string name, Color paint, Color trim, double cabinRear, Shape extras)
    {
        // Profile points are pairs of Z and height. The dark discs stand at 1.82 across a body 1.8
        // wide, and 2.7 apart to match the axles at 1.35 and -1.35.
        var body = Merge(
            Profile(paint, 1.8, (-2.05, 0.35), (-2.15, 0.7), (-2.08, 0.95), (1, 0.95), (2.02, 0.84), (2.15, 0.62), (2.08, 0.35))
                .Dusk(0.85),
            Cabin(paint, 1.72, cabinRear, 0.95, 0.62).Up(0.95),
            Disc(Soot, 0.47, 10).Up(0.42).Row(2, 2.7).OnSides(1.82),
            Panel(Iron, 1.05, 0.46).Move(0, 0.44, -0.91).Turn(90).Mirror().Move(0, 0, 0.2),
            Box(Iron, 1, 0.08, 0.7).Move(0, 0.83, 1.45),
            Box(Soot, 0.8, 0.2, 0.1).Move(0, 0.58, 2.11),
            Headlamps(1.25).Move(0, 0.7, 2.1),
            Box(Flame, 0.34, 0.14, 0.1).Glow().Row(2, 1.3).Move(0, 0.72, -2.11),
            extras);
        // The handle is thicker than the door, 0.09 against 0.05, and shows on both faces, so one
        // shape serves either side.
        var door = Box(trim, 0.05, 0.52, 1.15) + Box(Steel, 0.09, 0.04, 0.2).Move(0, 0.4, -0.35);
        var bumper = Box(Steel, 1.9, 0.17, 0.2, 0.05).Up(0.33);
        // The tilt of 6 degrees follows the body's slope, which drops from 0.95 to 0.84 between Z
        // 1 and 2.02.
        var bonnet = Box(trim, 1.3, 0.06, 1.02).Turn(6, 0, 0).Move(0, 0.9, 1.5);
        // The second block spans the cabin from cabinRear to 0.8. For the pick-up that is 1.3
        // long, centred on Z 0.15.
        return new PropModel(name, body).Block(1.8, 0.65, 4.2, (0, 0.3, 0))
            .Block(1.6, 0.65, 0.8 - cabinRear, (0, 0.95, (0.8 + cabinRear) / 2))
            .With(PropModel.Loose("Bonnet", bonnet))
            .With(PropModel.Loose("Door", door.Move(-0.94, 0.42, 0.2)), PropModel.Loose("Door", door.Move(0.94, 0.42, 0.2)))
            .With(PropModel.Loose("Bumper", bumper.Move(0, 0, 2.18)), PropModel.Loose("Bumper", bumper.Move(0, 0, -2.18)))
            .With(Wheels(0.39, 0.3, 1.7, 1.35, -1.35));
    }

    /// <summary>Glass all round, under a roof on four pillars.</summary>
    private static Shape Cabin(Color paint, double width, double rear, double front, double height)
    {
        // The roof is drawn in from the glass's foot on every side. For the pick-up, a rear of
        // -0.5, a front of 0.95 and a width of 1.72 give a roof from -0.31 to 0.5 and a half width
        // of 0.72.
        var (roofRear, roofFront, roofHalf) = (rear + (front - rear) * 0.13, front - 0.45, width / 2 - 0.14);
        // Front and rear must be more than about 0.52 apart, or this length is no longer positive.
        var (roofMiddle, roofLength) = ((roofRear + roofFront) / 2, roofFront - roofRear);
        // The glass and the pillars lean between the same foot and roof corners, so all of them
        // must use the values worked out above. Each Beam is a right-hand pillar, and Mirror adds
        // its partner.
        return Merge(
            Loft(
                Windscreen,
                Rectangle((0, 0, (rear + front) / 2), width, front - rear),
                Rectangle((0, height, roofMiddle), 2 * roofHalf, roofLength))
                .Dusk(1.6),
            Box(paint, 2 * roofHalf + 0.1, 0.09, roofLength + 0.12, 0.03).Move(0, height - 0.03, roofMiddle),
            Beam(paint, 0.1, (width / 2 - 0.02, 0, front - 0.02), (roofHalf, height, roofFront)).Mirror(),
            Beam(paint, 0.1, (width / 2 - 0.02, 0, rear + 0.02), (roofHalf, height, roofRear)).Mirror());
    }

    /// <summary>
    /// Centred on X 0 at height 0, so the caller moves the pair into place. The turn points the
    /// rollers along Z.
    /// </summary>
    private static Shape Headlamps(double apart) => Roller(Lamplight, 0.12, 0.14, 6).Turn(90).Glow().Row(2, apart);

    /// <summary>
    /// Makes two wheels for each axle, left then right, with their centres half of apart from the
    /// middle. They are raised by their radius so that they touch the ground at height 0.
    /// </summary>
    private static PropModel[] Wheels(double radius, double width, double apart, params double[] axles)
    {
        var wheel = new PropModel("Wheel", Wheel(radius, width, Steel));
        return [.. axles.SelectMany(z => new[] { wheel.At(-apart / 2, radius, z), wheel.At(apart / 2, radius, z) })];
    }

    /// <summary>An upright oval across the body, for lofting a fuselage.</summary>
    private static Vector3[] Frame(double z, double y, double halfWidth, double halfHeight) =>
        [.. Ring((0, 0, 0), halfWidth, halfHeight, 8).Select(point => new Vector3(point.X, point.Z + (float)y, (float)z))];
}
