namespace Quivren.Content;

/// <summary>Postures that several people share.</summary>
internal static class Stances
{
    /// <summary>Left foot forward, knees soft, ready for anything.</summary>
    public static Pose Ready { get; } = Pose.Standing
        .Hips(0, 0.92, 0).Pelvis(4, 24).Torso(7, 16)
        .Feet((-0.17, 0, 0.2), (0.2, 0, -0.18)).Soles((0, 4, 0), (0, 48, 0)).Knees((0, 0, 1), (0.7, 0, 1));

    /// <summary>Down on the right knee.</summary>
    public static Pose Kneeling { get; } = Pose.Standing
        .Hips(0.02, 0.55, -0.08).Pelvis(4, 24).Torso(12, 14)
        .Feet((-0.15, 0, 0.33), (0.1, 0.09, -0.42)).Soles((0, 4, 0), (62, 20, 0)).Knees((-0.1, 0.6, 1), (0.45, -0.5, 1));

    public static Pose Squatting { get; } = Pose.Standing
        .Hips(0, 0.66, -0.12).Pelvis(24).Torso(34).Gaze(6).Hands(0.34, -0.42, -0.12).Knees(0.3, 0.3, 1);

    /// <summary>On the belly, propped up on the elbows.</summary>
    public static Pose Prone { get; } = Pose.Standing
        .Hips(0, 0.15, -0.3).Pelvis(84).Torso(52).Gaze(4).Hands(0.14, -0.24, 0.4).Elbows(0.6, -1, 0)
        .Feet(0.22, 0.04, -1.14).Soles(115).Knees(0.6, -1, 0);

    /// <summary>Flat on the back.</summary>
    public static Pose Fallen { get; } = Pose.Standing
        .Hips(0, 0.14, -0.55).Pelvis(-86).Torso(-88).Gaze(-84, 25).Hands(0.58, -0.08, -0.1).Elbows(0.3, 0, 1)
        .Feet((-0.22, 0.02, 0.26), (0.18, 0.02, 0.12)).Soles(-60).Knees(0.3, 1, 0);

    /// <summary>Reeling from a blow to the chest.</summary>
    public static Pose Struck { get; } = Pose.Standing
        .Hips(0, 0.9, -0.12).Pelvis(-6).Torso(-22, 12).Gaze(-28).Left(-0.42, -0.1, 0.3).Right(0.4, -0.2, 0.34)
        .Feet((-0.14, 0, 0), (0.16, 0, -0.3));

    /// <summary>Falls over backwards from any pose.</summary>
    public static Clip Falling(Pose from) => Posing.Once(
        (0, from),
        (0.18, from.Nudge(Control.Hips, 0, -0.02, -0.08).Torso(-22, 12).Gaze(-28).Hands(0.42, -0.15, 0.3)),
        (0.5, Struck.Hips(0, 0.45, -0.4).Pelvis(-35).Torso(-40).Gaze(-20).Feet(0.16, 0, 0.05).Knees(0.2, 1, 1)),
        (0.75, Fallen.Feet(0.2, 0.25, 0.2)),
        (1, Fallen));
}
