using static Quivren.Content.Shapes;

namespace Quivren.Content;

/// <summary>The pieces that every body is made of, shaped around the <see cref="Skeleton"/> at rest and bound to it.</summary>
internal static class Tailor
{
    /// <summary>How much of its own colour a target gives off after dark, so that it can still be told from the scenery.</summary>
    public const double TargetGlow = 0.4;

    private const double Arm = Skeleton.ShoulderSpan;
    private const double Leg = Skeleton.LegSpan;

    /// <summary>Stacks level ellipses, each with its height, half width, half depth and how far forward it sits.</summary>
    public static Shape Stack(Color color, int sides, params (double Y, double X, double Z, double Ahead)[] cuts) =>
        Loft(color, [.. cuts.Select(cut => Ring((0, cut.Y, cut.Ahead), cut.X, cut.Z, sides))]);

    /// <summary>From the waist to the collar.</summary>
    public static Shape Torso(Color color, double chest = 1, double belly = 1) => Stack(
        color,
        8,
        (0.97, 0.178 * belly, 0.125 * belly, 0.1 * (belly - 1)),
        (1.1, 0.165 * belly, 0.12 * belly * belly, 0.16 * (belly - 1)),
        (1.3, 0.205 * chest, 0.148 * chest, 0.012),
        (1.44, 0.225 * chest, 0.13 * chest, 0),
        (1.53, 0.1, 0.08, -0.005)).OnTrunk();

    public static Shape Seat(Color color) =>
        Stack(color, 8, (0.82, 0.12, 0.08, 0), (0.9, 0.19, 0.128, -0.005), (1.02, 0.17, 0.115, 0)).OnTrunk();

    public static Shape Belt(Color color, double belly = 1) =>
        Stack(
            color,
            8,
            (0.985, 0.19 * belly, 0.14 * belly, 0.1 * (belly - 1)),
            (1.055, 0.185 * belly, 0.14 * belly, 0.14 * (belly - 1))).OnTrunk();

    public static Shape Buckle(Color color, double ahead = 0.135) => Box(color, 0.07, 0.08, 0.02).Move(0, 0.98, ahead).OnTrunk();

    /// <summary>A band from the right shoulder to the left hip.</summary>
    public static Shape Sash(Color color) => Stack(color, 8, (-0.028, 0.27, 0.162, 0.006), (0.028, 0.27, 0.162, 0.006))
        .Open().Turn(0, 0, 52).Move(-0.005, 1.29, 0).OnTrunk();

    /// <summary>Neck, skull and face. Brows slope down to the nose by <paramref name="frown"/> degrees.</summary>
    public static Shape Head(Color skin, Color hair, double frown)
    {
        var skull = Stack(
            skin,
            8,
            (1.56, 0.05, 0.05, 0.055),
            (1.61, 0.1, 0.105, 0.022),
            (1.7, 0.118, 0.128, 0.01),
            (1.78, 0.112, 0.125, 0.005),
            (1.83, 0.06, 0.07, 0));
        var nose = Profile(skin.Shaded(0.93f), 0.03, (0.12, 1.655), (0.155, 1.66), (0.125, 1.715));
        var eye = Merge(
            Panel(Color.White, 0.042, 0.028).Turn(180),
            Panel(Palette.Soot, 0.02, 0.028).Turn(180).Move(-0.004, 0, 0.002),
            Panel(hair, 0.055, 0.016).Turn(0, 180, -frown).Move(0, 0.034, 0.004)).Turn(10).Move(0.043, 1.695, 0.13);
        var mouth = Panel(skin.Shaded(0.55f), 0.05, 0.009).Turn(180).Move(0, 1.625, 0.126);
        var ear = Box(skin, 0.02, 0.05, 0.03).Move(0.113, 1.665, 0);
        return Merge(skull, nose, (eye + ear).Mirror(), mouth).On(Bone.Head)
            + Stack(skin, 6, (1.49, 0.068, 0.066, 0), (1.62, 0.06, 0.06, 0.005)).Open().Between(Bone.Chest, Bone.Head, 1.5, 1.6);
    }

    public static Shape Hair(Color color) =>
        Stack(
            color,
            8,
            (1.64, 0.085, 0.06, -0.055),
            (1.73, 0.126, 0.11, -0.025),
            (1.775, 0.126, 0.142, 0.006),
            (1.83, 0.1, 0.12, 0.012),
            (1.86, 0.04, 0.06, 0.01))
            .On(Bone.Head);

    /// <summary>What shows of the hair under a hat.</summary>
    public static Shape Nape(Color color) => Hair(color).Where(face => face.Centre is { Y: < 1.775f, Z: < -0.01f });

    /// <summary>From the shoulder to the elbow, with a round end at each so that no gap opens.</summary>
    public static Shape UpperArms(Color color, double girth = 1) => Arms(
        Stack(
            color,
            6,
            (1.1, 0.04, 0.04, 0),
            (1.16, 0.06, 0.06, 0),
            (1.32, 0.074, 0.074, 0),
            (1.45, 0.082, 0.084, 0),
            (1.505, 0.04, 0.05, 0))
            .Scale(girth, 1, girth).On(Bone.RightUpperArm));

    public static Shape Forearms(Color color, double girth = 1) => Arms(
        Stack(color, 6, (0.85, 0.042, 0.04, 0), (1.06, 0.062, 0.06, 0), (1.14, 0.056, 0.056, 0), (1.18, 0.03, 0.03, 0))
            .Scale(girth, 1, girth).On(Bone.RightForearm));

    public static Shape Fists(Color color) => Arms(
        (Stack(color, 6, (0.75, 0.036, 0.04, 0), (0.78, 0.052, 0.06, 0), (0.84, 0.05, 0.056, 0), (0.88, 0.036, 0.038, 0))
            + Box(color, 0.03, 0.06, 0.03).Move(-0.015, 0.79, 0.055)).On(Bone.RightForearm));

    public static Shape Legs(Color color, double girth = 1) => BothLegs(
        Stack(
            color,
            6,
            (0.2, 0.056, 0.058, 0),
            (0.42, 0.074, 0.08, -0.005),
            (0.5, 0.078, 0.084, 0.008),
            (0.58, 0.086, 0.09, 0.004),
            (0.82, 0.108, 0.114, 0),
            (0.97, 0.06, 0.085, 0))
            .Scale(girth, 1, girth).Between(Bone.RightShin, Bone.RightThigh, 0.43, 0.57));

    public static Shape Boots(Color color, double top = 0.3)
    {
        var leg = Stack(
            color, 6, (0.06, 0.062, 0.068, 0), (0.16, 0.064, 0.068, 0), (top, 0.072 + (top * 0.04), 0.076 + (top * 0.05), -0.004));
        var foot = Loft(
            color,
            Octagon((0, 0, 0.055), 0.125, 0.29, 0.03),
            Octagon((0, 0.055, 0.055), 0.125, 0.28, 0.035),
            Octagon((0, 0.125, 0.005), 0.1, 0.15, 0.03));
        return BothLegs(leg.Between(Bone.RightFoot, Bone.RightShin, 0.06, 0.16) + foot.On(Bone.RightFoot));
    }

    /// <summary>Puts a piece, made on the middle line and bound to the right arm, on both arms.</summary>
    public static Shape Arms(Shape piece) => BothSides(piece.Move(Arm, 0, 0));

    /// <summary>Puts a piece, made on the middle line and bound to the right leg, on both legs.</summary>
    public static Shape BothLegs(Shape piece) => BothSides(piece.Move(Leg, 0, 0));

    public static Shape On(this Shape shape, Bone bone) => shape.Bone((int)bone);

    /// <summary>Bends with the back.</summary>
    public static Shape OnTrunk(this Shape shape) => shape.Map(corner =>
    {
        const float Waist = 1.12f;
        var (lower, from, to) = corner.Position.Y < Waist ? (Bone.Hips, 1, Waist) : (Bone.Spine, Waist, 1.3f);
        return corner with { Bone = (int)lower, OtherBone = (int)lower + 1, OtherWeight = Maths.InverseLerp(from, to, corner.Position.Y) };
    });

    /// <summary>Follows one bone below a height and another above a second one.</summary>
    public static Shape Between(this Shape shape, Bone lower, Bone upper, double from, double to) =>
        shape.Bones((int)lower, (int)upper, point => Maths.InverseLerp((float)from, (float)to, point.Y));

    /// <summary>Without its lids.</summary>
    public static Shape Open(this Shape shape) => shape.Where(face => MathF.Abs(face.Normal.Y) < 0.999f);

    private static Shape BothSides(Shape right) => right + right.Scale(-1, 1, 1).Map(corner => corner with
    {
        Bone = corner.Bone - Skeleton.LeftToRight,
        OtherBone = corner.OtherBone - Skeleton.LeftToRight,
    });
}
