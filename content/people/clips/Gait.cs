namespace Quivren.Content;

/// <summary>A way of going on foot. At each speed the planted foot moves back exactly as fast as the ground does.</summary>
/// <param name="Upper">Poses the arms, given the right arm's swing (-1 to 1) and how much of a run it is (0 to 1).</param>
internal sealed record Gait(Func<Pose, float, float, Pose> Upper)
{
    /// <summary>How far the hips sink, in metres.</summary>
    public float Crouch { get; init; }

    /// <summary>Degrees forward, beyond what speed brings.</summary>
    public float Lean { get; init; }

    /// <summary>The most ground that one planted foot covers.</summary>
    public float Step { get; init; } = 0.78f;

    /// <summary>Multiplies the time that a stride takes.</summary>
    public float Leisure { get; init; } = 1;

    /// <summary>How much higher than usual the feet come up.</summary>
    public float KneeLift { get; init; }

    /// <summary>How far each foot falls from the middle line.</summary>
    public float Track { get; init; } = 0.1f;

    /// <summary>Swings empty arms.</summary>
    public static Pose Swinging(Pose pose, float swing, float run)
    {
        Spot Fist(float side, float ahead) => (
            side * (0.29 - (0.05 * run * ahead)),
            -0.58 + (run * (0.24 + (0.1 * ahead))),
            0.04 + (0.05 * run) + (ahead * (0.17 + (0.09 * run))));
        return pose.With(Control.LeftHand, Fist(-1, -swing)).With(Control.RightHand, Fist(1, swing));
    }

    /// <summary>One clip for each of several speeds, to blend between.</summary>
    public (float Speed, Clip Clip)[] Clips() => [.. new[] { 0.45f, 1.3f, 2.2f, 3.4f, 5, 8 }.Select(speed => (speed, At(speed)))];

    private Clip At(float speed)
    {
        float seconds = Leisure * (0.45f + (0.8f / (1 + (0.55f * speed))));
        float planted = MathF.Min(0.6f, Step / (speed * seconds));
        float reach = speed * seconds * planted;
        float run = Maths.InverseLerp(1.5f, 4.5f, speed);
        float vigour = Maths.InverseLerp(0, 1.3f, speed);
        return Posing.Loop(seconds, phase =>
        {
            // The left foot lands at 0, with the right arm ahead; the body is over it half-way through its time on the ground.
            float swing = Maths.Cos((phase + (0.06f * run)) * 360) * vigour;
            float overLeft = Maths.Cos((phase - (planted / 2)) * 360) * vigour;
            float bob = Maths.Cos((phase - (planted / 2)) * 720) * float.Lerp(0.02f, -0.04f, run) * vigour;
            float lean = Lean + 3 + (13 * run);
            var (left, leftPitch) = Foot(phase, planted, reach, run);
            var (right, rightPitch) = Foot(Maths.Wrap(phase + 0.5f, 1), planted, reach, run);
            var pose = Pose.Standing
                .Hips(-overLeft * 0.02 * (1.2 - run), 0.968 - (0.03 * vigour) - (0.01 * run) - Crouch + bob, 0.02 * run)
                .Pelvis(lean * 0.6, swing * (7 + (4 * run)), -overLeft * 3)
                .Torso(lean, -swing * (6 + (8 * run)), overLeft * 1.5)
                .Gaze(lean * 0.2, -swing * 2)
                .Feet(left with { X = -Track }, right with { X = Track })
                .Soles((leftPitch, -5, 0), (rightPitch, 5, 0))
                .Knees(0.05 + (Crouch * 0.6), 0.3, 1);
            return Upper(pose, swing, run);
        });
    }

    private (Vector3 Place, float Pitch) Foot(float phase, float planted, float reach, float run)
    {
        float heelRise = 0.09f * reach / Step;
        float pushOff = 42 * reach / Step;
        float heelStrike = -14 * (1 - run) * reach / Step;
        float back = -reach * (0.52f + (0.1f * run));
        if (phase < planted)
        {
            float share = phase / planted;
            float rolled = MathF.Pow(Maths.InverseLerp(0.55f, 1, share), 2);
            float rocked = (pushOff * rolled) + (heelStrike * Maths.InverseLerp(0.2f, 0, share));
            return (new Vector3(0, heelRise * rolled, back + (reach * (1 - share))), rocked);
        }

        // A runner's heel flies up behind him, and his foot reaches out before it paws back to land.
        float flown = (phase - planted) / (1 - planted);
        float arc = Maths.Sin(180 * MathF.Pow(flown, 1 - (0.3f * run)));
        float height = (heelRise * (1 - flown)) + (arc * (0.06f + KneeLift + (run * MathF.Max(0.32f - Crouch, 0.08f))));
        float ahead = back + (reach * Maths.SmoothStep(flown)) - (Maths.Sin(flown * 360) * (0.03f + (0.13f * run)));
        float pitch = float.Lerp(pushOff, heelStrike, Maths.SmoothStep(flown)) + (run * 55 * arc * (1 - flown));
        return (new Vector3(0, height, ahead), pitch);
    }
}
