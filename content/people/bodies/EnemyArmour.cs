/*
 * Builds three loose armour pieces, modelled in the upright body's own coordinates so that they
 * fit straight over it. Nothing here binds them to a bone, unlike the pieces that Tailor makes.
 */
using static Quivren.Content.Shapes;
using static Quivren.Content.Tailor;

namespace Quivren.Content;

/// <summary>The pieces that fly off the armoured enemy, each where it sits on the skeleton at rest.</summary>
internal static class EnemyArmour
{
    private static Color Plate => Color.Hex(0x8794A3);

    /// <summary>
    /// The shell stays 0.145 wide to each side from 1.66 to 1.8, which clears the skull's 0.118 at
    /// 1.7.
    /// </summary>
    public static Shape Helmet() => Merge(
        Stack(Plate, 8, (1.57, 0.15, 0.165, 0.015), (1.66, 0.145, 0.17, 0.015), (1.8, 0.145, 0.16, 0.01), (1.885, 0.075, 0.09, 0)),
        Box(Palette.Soot, 0.2, 0.04, 0.07).Move(0, 1.69, 0.14),
        Profile(Palette.Danger, 0.04, (-0.16, 1.76), (-0.13, 1.9), (0.02, 1.95), (0.14, 1.9), (0.17, 1.76)));

    public static Shape Breastplate() => Merge(
        Loft(
            Plate,
            Octagon((0, 1.1, 0.13), 0.28, 0.08, 0.03),
            Octagon((0, 1.32, 0.15), 0.42, 0.12, 0.05),
            Octagon((0, 1.48, 0.11), 0.34, 0.08, 0.03)),
        Extrude(Palette.Danger, 0.02, (-0.11, 1.37), (0, 1.31), (0.11, 1.37), (0.11, 1.31), (0, 1.24), (-0.11, 1.31))
            .Move(0, 0, 0.205));

    /// <summary>
    /// One side only, at the positive shoulder span.
    /// </summary>
    public static Shape Pauldron() =>
        Lathe(Plate, 6, (0.135, 0), (0.13, 0.1), (0.06, 0.19)).Turn(0, 0, -22).Move(Skeleton.ShoulderSpan, 1.365, 0);
}
