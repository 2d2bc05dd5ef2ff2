namespace Quivren.Engine;

/// <summary>A named state of a <see cref="MotionGraph"/>: one motion, or several blended by a number.</summary>
public sealed class MotionState
{
    public MotionState(string name, Motion motion)
        : this(name, null, (0, motion))
    {
    }

    /// <summary>Blends between the two motions whose thresholds, in rising order, lie around a number. They play in step.</summary>
    public MotionState(string name, string? blendBy, params (float Threshold, Motion Motion)[] motions) =>
        (Name, BlendBy, Motions) = (name, blendBy, motions);

    public string Name { get; }

    public string Tag { get; init; } = "";

    /// <summary>How long the cross-fade into this state takes.</summary>
    public float FadeSeconds { get; init; } = 0.2f;

    /// <summary>The state that follows when this one has played through once.</summary>
    public string? Then { get; init; }

    /// <summary>The number, if any, that multiplies this state's speed.</summary>
    public string? SpeedBy { get; init; }

    /// <summary>Makes each animator's own behaviour for this state.</summary>
    public Func<IStateBehaviour>? Behaviour { get; init; }

    internal string? BlendBy { get; }

    internal (float Threshold, Motion Motion)[] Motions { get; }

    internal (Motion Low, Motion High, float Share) Pick(float number)
    {
        int high = 0;
        while (high < Motions.Length - 1 && Motions[high].Threshold < number)
        {
            high++;
        }

        int low = Math.Max(high - 1, 0);
        return (Motions[low].Motion, Motions[high].Motion, Maths.InverseLerp(Motions[low].Threshold, Motions[high].Threshold, number));
    }
}
