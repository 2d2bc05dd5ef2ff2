/*
 * Assembles the enemies' bodies from Tailor's common pieces plus a few of their own. Of picks the
 * builder and skin by foe, then gives the finished shape its glow. The builders model extras at
 * their height on the resting skeleton and only then bind them: On ties a piece to one bone, while
 * OnTrunk blends bones by height. The chest, belly and girth factors make the outlines differ, so
 * an extra that hugs the body has to be sized for the same factors.
 */
using static Quivren.Content.Shapes;
using static Quivren.Content.Tailor;

namespace Quivren.Content;

/// <summary>The four enemies. All wear red; each has an outline of his own.</summary>
internal static class EnemyBodies
{
    private static Color Red => Color.Hex(0xEE3229);

    private static Color Maroon => Color.Hex(0x9E2026);

    private static Color Dark => Color.Hex(0x34303A);

    /// <summary>
    /// A value without a case of its own becomes the armoured enemy, the same fallback that
    /// Armament.Of uses for the machine gun.
    /// </summary>
    public static Shape Of(Foe foe) => (foe switch
    {
        Foe.Rifleman => Rifleman(Color.Hex(0xE8AE82)),
        Foe.Rocketeer => Rocketeer(Color.Hex(0xB5774C)),
        Foe.Coward => Coward(Color.Hex(0xF7C9A6)),
        _ => Armoured(Color.Hex(0xD89A72)),
    }).Glow(TargetGlow);

    private static Shape Rifleman(Color skin)
    {
        var cap = Stack(Red, 8, (1.765, 0.128, 0.14, 0.005), (1.86, 0.125, 0.135, 0.012), (1.88, 0.09, 0.1, 0.012))
            + Taper(Dark, 0.17, 0.02, 0.11, 0.19, 0.09).Turn(8, 0, 0).Move(0, 1.765, 0.17);
        // Ends at 1.675 while the cap begins at 1.765, which leaves a gap for the eyes at about
        // 1.695.
        var mask = Stack(Dark, 8, (1.52, 0.03, 0.03, 0.1), (1.6, 0.11, 0.125, 0.022), (1.675, 0.124, 0.15, 0.016));
        var pouches = Box(Palette.Hemp, 0.06, 0.09, 0.04).Row(3, 0.085).Move(0, 1.12, 0.135);
        return Merge(
            Head(skin, Dark, 22), Nape(Dark), (cap + mask).On(Bone.Head), Torso(Red), Sash(Dark), pouches.OnTrunk(), Belt(Dark),
            Buckle(Palette.Steel),
            UpperArms(Red), Forearms(Red), Fists(Dark), Seat(Maroon), Legs(Maroon), Boots(Dark));
    }

    private static Shape Rocketeer(Color skin)
    {
        var crest = Profile(
            Red, 0.05, (-0.14, 1.72), (-0.2, 1.86), (-0.1, 1.86), (-0.09, 1.97), (0, 1.9), (0.06, 1.99), (0.11, 1.8));
        // Open takes the lids off the band, so it is a ring around the skull; the one lens is then
        // mirrored to the other eye.
        var goggles = Stack(Dark, 8, (1.69, 0.124, 0.135, 0.01), (1.735, 0.123, 0.135, 0.009)).Open()
            + Cylinder(Palette.Warning, 0.036, 0.03, 6).Turn(90, 0, 0).Move(0.047, 1.712, 0.125).Mirror();
        var beard = Stack(Dark, 6, (1.52, 0.04, 0.03, 0.1), (1.62, 0.105, 0.085, 0.055));
        var rocket = Cylinder(Palette.Olive, 0.055, 0.5, 6) + Lathe(Palette.Warning, 6, (0.055, 0.5), (0.075, 0.56), (0, 0.76));
        // Bound to the chest alone, so that it stays stiff while the torso under it bends.
        var pack = Box(Dark, 0.32, 0.3, 0.1).Move(0, 1.12, -0.18) + rocket.Turn(0, 0, 10).Row(2, 0.15).Move(-0.05, 1.05, -0.27);
        return Merge(
            Head(skin, Dark, 25), Merge(crest, goggles, beard).On(Bone.Head), Torso(Red, 1.1), pack.On(Bone.Chest), Belt(Dark),
            Buckle(Palette.Warning), UpperArms(skin, 1.22), Forearms(skin, 1.2), Fists(Dark), Seat(Red), Legs(Red, 1.1),
            Boots(Dark, 0.38));
    }

    private static Shape Coward(Color skin)
    {
        var hat = Stack(Red, 8, (1.8, 0.122, 0.134, 0), (1.88, 0.1, 0.11, -0.005), (1.94, 0.03, 0.03, -0.02))
            + Stack(Maroon, 8, (1.76, 0.132, 0.145, 0.004), (1.81, 0.132, 0.145, 0.002))
            + Ball(Palette.Warning, 0.045, 6, 3).Move(0, 1.96, -0.02);
        // Follows the torso below with its belly of 1.28. At height 1.17 that torso is about 0.205
        // wide to each side and 0.177 deep, against 0.208 and 0.192 here, so a fatter belly would
        // swallow the stripe.
        var stripe = Stack(Maroon, 8, (1.17, 0.208, 0.192, 0.036), (1.22, 0.205, 0.177, 0.028)).Open();
        var scarf = Stack(Palette.Warning, 8, (1.49, 0.13, 0.12, 0.01), (1.56, 0.1, 0.1, 0.01))
            + Box(Palette.Warning, 0.07, 0.2, 0.02).Turn(-16, 0, 0).Move(0.05, 1.31, 0.165);
        return Merge(
            Head(skin, Palette.Bark, -18), Nape(Palette.Bark), hat.On(Bone.Head), Torso(Red, 0.95, 1.28),
            (stripe + scarf).OnTrunk(), Belt(Dark, 1.26),
            UpperArms(Red, 0.9), Forearms(skin, 0.88), Fists(skin), Seat(Maroon), Legs(Maroon, 0.88), Boots(Palette.Bark, 0.22));
    }

    private static Shape Armoured(Color skin)
    {
        var moustache = Box(Dark, 0.11, 0.022, 0.02).Move(0, 1.635, 0.13).On(Bone.Head);
        // Must be bound to the right shin before BothLegs, which finds the left bone by
        // subtracting from the right one's number.
        var knees = BothLegs(Box(Palette.Iron, 0.13, 0.17, 0.06, 0.02).Move(0, 0.38, 0.085).On(Bone.RightShin));
        return Merge(
            Head(skin, Dark, 28), moustache, Torso(Red, 1.2, 1.1), Belt(Dark, 1.12), Buckle(Palette.Steel, 0.165),
            UpperArms(Red, 1.3),
            Forearms(Red, 1.3), Fists(Dark), Seat(Red), Legs(Red, 1.18), knees, Boots(Dark, 0.38));
    }
}
