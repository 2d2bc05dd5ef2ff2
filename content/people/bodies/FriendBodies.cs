/*
 * Builds the hostage and the ally from Tailor's pieces, as the enemies are built, but in white and
 * blue. Both return a finished shape, bound to the skeleton and glowing as the enemies do.
 */
using static Quivren.Content.Shapes;
using static Quivren.Content.Tailor;

namespace Quivren.Content;

/// <summary>Those who must not be hit, in white and blue.</summary>
internal static class FriendBodies
{
    private static Color White => Color.Hex(0xFAFCFF);

    public static Shape Hostage()
    {
        var (skin, hair) = (Color.Hex(0xF5C39B), Color.Hex(0xD9A441));
        // Drawn hanging from its own origin, so that the tilt swings it about the knot before it
        // is raised to the collar at 1.48.
        var tie = Extrude(Palette.Friend, 0.02, (0, -0.3), (0.04, -0.24), (0.018, 0), (-0.018, 0), (-0.04, -0.24)).Turn(-9, 0, 0)
            .Move(0, 1.48, 0.118);
        return Merge(
            Head(skin, hair, -20), Hair(hair), Torso(White, 0.95), tie.OnTrunk(), Belt(Palette.Navy), UpperArms(White, 0.92),
            Forearms(White, 0.92), Fists(skin), Seat(Palette.Friend), Legs(Palette.Friend, 0.95), Boots(Palette.Navy, 0.2))
            .Glow(TargetGlow);
    }

    public static Shape Ally()
    {
        var skin = Color.Hex(0xB9805A);
        var helmet = Stack(
            Palette.Friend,
            8,
            (1.75, 0.155, 0.175, 0.012),
            (1.77, 0.135, 0.15, 0.005),
            (1.85, 0.115, 0.125, 0),
            (1.89, 0.05, 0.06, 0));
        // The turned block runs through the body from -0.157 to 0.173 in depth, so a single piece
        // can show as a diamond on both chest and back.
        var vest = Stack(Palette.Friend, 8, (1.08, 0.18, 0.135, 0), (1.3, 0.218, 0.162, 0.012), (1.45, 0.2, 0.142, 0))
            + Box(White, 0.13, 0.13, 0.33).Centred().Turn(0, 0, 45).Move(0, 1.3, 0.008);
        return Merge(
            Head(skin, Palette.Soot, -4), Nape(Palette.Soot), helmet.On(Bone.Head), Torso(White), vest.OnTrunk(),
            Belt(Palette.Navy), Buckle(Palette.Steel),
            UpperArms(White), Forearms(White), Fists(skin), Seat(White), Legs(White), Boots(Palette.Navy)).Glow(TargetGlow);
    }
}
