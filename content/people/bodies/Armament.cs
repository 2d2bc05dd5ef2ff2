using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>What an enemy holds in his right fist, pointing along +Z, and how he holds it.</summary>
/// <param name="Model">Its recipe.</param>
/// <param name="Muzzle">Its mouth.</param>
/// <param name="Foregrip">Where the left fist goes, if it needs one.</param>
/// <param name="Carried">The right fist's place and turn at ease.</param>
/// <param name="Levelled">The right fist's place while firing.</param>
internal sealed record Armament(Func<Shape> Model, Vector3 Muzzle, Vector3? Foregrip, (Spot At, Spot Turn) Carried, Spot Levelled)
{
    public static Armament Of(Foe foe) => foe switch
    {
        Foe.Rifleman => new(
            Rifle, new(0, 0.08f, 0.72f), new(0, 0.02f, 0.27f), ((0.14, -0.3, 0.22), (18, -62, 0)), (0.13, -0.06, 0.24)),
        Foe.Rocketeer => new(
            Launcher, new(0, 0.17f, 0.8f), new(0, 0.03f, 0.2f), ((0.3, -0.08, 0.2), (-16, 6, 0)), (0.2, -0.01, 0.24)),
        Foe.Coward => new(Radio, new(0, 0.2f, 0), null, ((0.27, -0.5, 0.14), (50, 0, 0)), (0.14, 0.14, 0.18)),
        _ => new(MachineGun, new(0, 0.07f, 0.86f), new(-0.03f, 0.1f, 0.26f), ((0.2, -0.4, 0.2), (8, -50, 0)), (0.2, -0.3, 0.14)),
    };

    private static Shape Rifle() => Merge(
        Profile(Palette.Bark, 0.045, (-0.3, -0.03), (-0.3, 0.1), (-0.05, 0.1), (-0.05, 0.04)),
        Box(Palette.Soot, 0.055, 0.09, 0.3).Move(0, 0.035, 0.08),
        Box(Palette.Bark, 0.06, 0.065, 0.2).Move(0, 0.04, 0.32),
        Profile(Palette.Iron, 0.035, (0.1, 0.04), (0.17, 0.04), (0.22, -0.1), (0.15, -0.13)),
        Beam(Palette.Soot, 0.028, (0, 0.08, 0.4), (0, 0.08, 0.72)),
        Box(Palette.Soot, 0.015, 0.06, 0.02).Move(0, 0.08, 0.65));

    private static Shape Launcher() => Merge(
        Lathe(Palette.Olive, 6, (0.11, -0.7), (0.07, -0.55), (0.07, 0.4), (0.09, 0.42), (0.09, 0.5)),
        Lathe(Palette.Warning, 6, (0.06, 0.5), (0.11, 0.6), (0, 0.84))).Turn(90, 0, 0).Up(0.17)
        + Box(Palette.Soot, 0.04, 0.16, 0.05).Up(-0.04).Repeat(2, 0, 0, 0.2);

    private static Shape MachineGun() => Merge(
        Box(Palette.Iron, 0.13, 0.15, 0.5, 0.02).Move(0, 0, 0.12),
        Cylinder(Palette.Soot, 0.02, 0.5, 4).Move(0.032, 0, 0).Around(3).Turn(90, 0, 0).Move(0, 0.07, 0.36),
        Cylinder(Palette.Steel, 0.065, 0.05, 6).Turn(90, 0, 0).Move(0, 0.07, 0.74),
        Cylinder(Palette.Olive, 0.11, 0.12).Turn(90, 0, 0).Move(0, -0.08, 0.14));

    private static Shape Radio() =>
        Box(Palette.Soot, 0.07, 0.16, 0.045).Up(-0.04) + Beam(Palette.Steel, 0.012, (0.02, 0.1, 0), (0.02, 0.28, 0));
}
