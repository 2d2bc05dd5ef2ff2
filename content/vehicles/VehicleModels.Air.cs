/*
 * Models the helicopter and the aeroplane. Each body is lofted through cross-sections set along Z,
 * or along X for wings, merged with smaller shapes and then given simple collision blocks,
 * spinning parts and seats. The spinning parts are modelled about their own origin and turned to
 * the axis that VehicleKit's FitPart spins them on, which it picks by part name, so names and axes
 * must change together.
 */
using static Quivren.Content.Joinery;
using static Quivren.Content.Palette;
using static Quivren.Content.Shapes;

namespace Quivren.Content;

public static partial class VehicleModels
{
    /// <summary>
    /// Its "Rotor" turns about Y and its "Tail rotor" about X. The cabin is open to the left and right, with a seat in each door.
    /// </summary>
    public static PropModel Helicopter => Assets.Shared(nameof(Helicopter), () =>
    {
        // Frame takes Z, the centre's height, half the width and half the height. The last Paint
        // colours the flat end that faces back into the cabin.
        var nose = Loft(
            Danger,
            Frame(1, 1.65, 1.15, 1.2),
            Frame(2, 1.55, 1.05, 1.1),
            Frame(2.8, 1.25, 0.75, 0.72),
            Frame(3.25, 1.05, 0.3, 0.3))
            .Paint(Glass, face => face.Centre.Z is > 2 and < 2.8f && face.Centre.Y > 1.15)
                .Paint(Iron, face => face.Normal.Z < -0.9);
        // Begins at Z -1 with the same section that the nose has at Z 1, which leaves a cabin 2
        // long between them.
        var tail = Loft(
            Gunmetal,
            Frame(-1, 1.65, 1.15, 1.2),
            Frame(-1.7, 1.75, 1, 1.05),
            Frame(-2.9, 2.15, 0.4, 0.45),
            Frame(-6.2, 2.45, 0.16, 0.2))
            .Paint(Danger, face => face.Centre.Z is < -1 and > -1.7f);
        // Drawn for the right side only and mirrored when the body is merged. File makes two
        // struts, 2 apart along Z.
        var skid = Tube(Soot, 0.06, 4, (1.2, 0.06, -1.6), (1.2, 0.06, 1.9), (1.2, 0.3, 2.4))
            + Beam(Soot, 0.08, (1.2, 0.06, 0), (0.8, 0.55, 0)).File(2, 2);
        // The floor's top is at 0.44 + 0.16 = 0.6, the height of the seats.
        var body = Merge(
            nose,
            tail,
            Box(Iron, 2.7, 0.16, 2.1, 0.04).Up(0.44),
            Box(Gunmetal, 1.5, 0.2, 2.1, 0.06).Up(2.62),
            Box(Gunmetal, 1.1, 0.55, 2.9, 0.2).Move(0, 2.7, -0.3),
            Roller(Soot, 0.17, 0.6, 6).Turn(90).Row(2, 0.6).Move(0, 2.95, -1.8),
            Cylinder(Steel, 0.1, 0.45, 6).Up(3.2),
            Profile(Danger, 0.1, (-5.6, 2.4), (-6.3, 3.8), (-6.8, 3.8), (-6.4, 2.4), (-6.5, 1.8), (-6.2, 1.8)),
            Box(Danger, 1.9, 0.06, 0.5).Move(0, 2.35, -5),
            Headlamps(0.5).Move(0, 0.8, 2.95),
            skid.Mirror());
        // One blade, reaching along +Z from the hub to about 4.65, so that Around can copy it
        // about Y. The tail rotor reuses it at a fifth of the length, about 0.93, and is then
        // tipped over to spin about X.
        var blade = Box(Soot, 0.3, 0.04, 4.2).Move(0, 0, 2.2) + Box(Warning, 0.3, 0.04, 0.35).Move(0, 0, 4.47);
        // The blocks leave the doorway free: nose and tail stop at Z 1 and -1, the floor ends at
        // 0.6 and the roof starts at 2.65.
        return new PropModel("Helicopter", body)
            .Block(2, 2.1, 2.1, (0, 0.55, 2.05)).Block(2, 2.1, 1.6, (0, 0.6, -1.8)).Block(0.6, 0.8, 4, (0, 1.9, -4.6))
            .Block(2.4, 0.55, 2.1, (0, 0.05, 0)).Block(1.3, 0.6, 2.6, (0, 2.65, 0))
            .With(new PropModel("Rotor", blade.Around(4) + Cone(Iron, 0.3, 0.2, 6, 0.1)).At(0, 3.6, 0))
            .With(new PropModel("Tail rotor", blade.Around(3).Scale(0.2, 1, 0.2).Turn(0, 0, 90)).At(0.16, 3.2, -6.35))
            .Seating((-0.95, 0.6, 0), (0.95, 0.6, 0));
    });

    /// <summary>Its "Propeller" turns about Z. A gunner stands in the open cockpit behind the pilot's.</summary>
    public static PropModel Aeroplane => Assets.Shared(nameof(Aeroplane), () =>
    {
        // A wing section of four points: leading edge, top, trailing edge and underside. Rib(0.4,
        // 1.15, 1.9, 2.2) has its top 0.198 above the edges at Z 1.24, and its trailing edge at Z
        // -0.3.
        Vector3[] Rib(double x, double y, double front, double chord) =>
            [(Spot)(x, y, front), (Spot)(x, y + chord * 0.09, front - chord * 0.3), (Spot)(x, y, front - chord),
                (Spot)(x, y - chord * 0.04, front - chord * 0.3)];

        var fuselage = Loft(
            Gunmetal,
            Frame(3.2, 1.6, 0.5, 0.5),
            Frame(2.9, 1.6, 0.72, 0.72),
            Frame(2, 1.6, 0.75, 0.78),
            Frame(-1, 1.55, 0.7, 0.75),
            Frame(-4.4, 1.85, 0.14, 0.2));
        // The ribs at 3.2 and 3.9 bound the dark band, so that whole faces fall inside it.
        var wing = Loft(
            Danger,
            Rib(0.4, 1.15, 1.9, 2.2),
            Rib(3.2, 1.35, 1.75, 1.8),
            Rib(3.9, 1.4, 1.7, 1.65),
            Rib(5, 1.5, 1.55, 1.3),
            Rib(5.3, 1.53, 1.25, 0.7))
            .Paint(Soot, face => face.Centre.X is > 3.2f and < 3.9f);
        var gear = Beam(Iron, 0.1, (1.2, 1.2, 1.4), (1.3, 0.35, 1.6)) + Wheel(0.35, 0.22, Steel).Move(1.3, 0.35, 1.6);
        // Wing, gear and tailplane are drawn on the right and mirrored together. The tailplane
        // starts at X 0, so its halves meet.
        var body = Merge(
            fuselage.Paint(Danger, face => face.Centre.Z > 2),
            (wing + gear + Loft(Danger, Rib(0, 1.85, -3.2, 1.2), Rib(1.9, 1.9, -3.7, 0.7))).Mirror(),
            Profile(Danger, 0.1, (-3, 1.9), (-3.9, 3.3), (-4.4, 3.3), (-4.6, 1.9)),
            Ball(Glass, 0.5, 8, 4).Scale(0.95, 1, 2).Move(0, 2.25, 0.9),
            Cylinder(Soot, 0.48, 0.16).Move(0, 2.15, -0.9));
        // Laid out flat about Y for Around, then turned 90 degrees below to spin about Z.
        var propeller = Cone(Warning, 0.24, 0.5, 6) + Box(Soot, 0.2, 0.04, 1.3).Move(0, 0.1, 0.7).Around(3);
        return new PropModel("Aeroplane", body).Block(1.3, 1.3, 7.4, (0, 0.9, -0.5)).Block(10.2, 0.45, 1.9, (0, 1.1, 0.9))
            .With(new PropModel("Propeller", propeller.Turn(90, 0, 0)).At(0, 1.6, 3.2))
            .Seating((0, 1.7, -0.9));
    });
}
