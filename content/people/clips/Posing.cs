namespace Quivren.Content;

/// <summary>Makes skeleton clips out of poses.</summary>
internal static class Posing
{
    private const float SamplesPerSecond = 36;
    private const int MostSamples = 48;

    /// <summary>Passes smoothly through poses at their times and stays in the last.</summary>
    public static Clip Once(params (double At, Pose Pose)[] keys) => Once(Vector3.Zero, keys);

    public static Clip Once(Vector3 travel, params (double At, Pose Pose)[] keys) =>
        Bake(new Clip((float)keys[^1].At) { Travel = travel }, phase => Between(keys, phase * keys[^1].At));

    /// <summary>Goes round evenly spaced poses.</summary>
    public static Clip Loop(double seconds, params Pose[] poses)
    {
        // A key before and two after give the seam the same slope on both sides.
        (double, Pose)[] keys =
            [.. Enumerable.Range(-1, poses.Length + 3).Select(i => ((double)i, poses[(i + poses.Length) % poses.Length]))];
        return Loop(seconds, phase => Between(keys, phase * poses.Length));
    }

    /// <summary>Goes round the poses that a recipe gives for 0 to 1.</summary>
    public static Clip Loop(double seconds, Func<float, Pose> at) => Bake(new Clip((float)seconds) { Loops = true }, at);

    /// <summary>Holds a pose, breathing and shifting a little.</summary>
    public static Clip Breathing(Pose pose, double seconds = 3, double depth = 1) => Loop(seconds, phase =>
    {
        double breath = Maths.Sin(phase * 360) * depth;
        double sway = (Maths.Cos(phase * 360) - 1) * depth;
        return pose
            .Nudge(Control.Hips, sway * 0.006, breath * 0.008, 0)
            .Nudge(Control.Torso, -breath * 1.5, sway, 0)
            .Nudge(Control.Gaze, -breath, sway * 1.5, 0);
    });

    /// <summary>A state that plays at the figure's tempo.</summary>
    public static ClipState State(string name, Clip clip, string? then = null, string tag = "", float fade = 0.2f) =>
        new(name, clip) { Then = then, Tag = tag, FadeSeconds = fade, SpeedBy = Pacer.Tempo };

    /// <summary>A state that plays one clip on the spot and, as soon as the figure moves, the gait that suits its speed.</summary>
    public static ClipState Paced(string name, Clip still, (float Speed, Clip Clip)[] gaits, string? then = null) =>
        new(name, Pacer.Pace, [(0.1f, still), .. gaits]) { Then = then, FadeSeconds = 0.25f, SpeedBy = Pacer.Tempo };

    public static ClipGraph NewGraph() => new() { Numbers = { [Pacer.Tempo] = 1 } };

    private static Clip Bake(Clip clip, Func<float, Pose> at)
    {
        int steps = Math.Clamp((int)(clip.Seconds * SamplesPerSecond), 8, MostSamples);
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(i => clip.Seconds * i / steps)];
        var solved = Array.ConvertAll(times, time => new PoseSolver(at(time / clip.Seconds)));
        void Key(string node, Channel channel, Converter<PoseSolver, Vector4> value) =>
            clip.Add(new Track(node, channel, times, Array.ConvertAll(solved, value), eased: false));

        Key(nameof(Bone.Hips), Channel.Position, pose => pose.HipsPosition.AsVector4());
        Key(Skeleton.Sight, Channel.Rotation, pose => pose.SightRotation.AsVector4());
        foreach (var bone in Skeleton.Bones)
        {
            Key(bone.ToString(), Channel.Rotation, pose => pose.LocalRotation(bone).AsVector4());
        }

        return clip;
    }

    private static Pose Between((double At, Pose Pose)[] keys, double time)
    {
        int from = Math.Clamp(Array.FindLastIndex(keys, key => key.At <= time), 0, keys.Length - 2);
        float span = (float)(keys[from + 1].At - keys[from].At);
        float t = (float)(time - keys[from].At) / span;
        return Pose.Of(control =>
            Vector3.Lerp(keys[from].Pose[control], keys[from + 1].Pose[control], Maths.SmoothStep(t))
            + (span * t * (1 - t) * (((1 - t) * Slope(keys, from, control)) - (t * Slope(keys, from + 1, control)))));
    }

    // Level wherever a value turns back or holds, so the curve never overshoots a key: a foot cannot dip into the ground.
    private static Vector3 Slope((double At, Pose Pose)[] keys, int index, Control control)
    {
        if (index == 0 || index == keys.Length - 1)
        {
            return Vector3.Zero;
        }

        Vector3 Rate(int from) =>
            (keys[from + 1].Pose[control] - keys[from].Pose[control]) / (float)(keys[from + 1].At - keys[from].At);
        var (before, after) = (Rate(index - 1), Rate(index));
        return Vector3.ConditionalSelect(
            Vector3.GreaterThan(before * after, Vector3.Zero), 2 * before * after / (before + after), Vector3.Zero);
    }
}
