namespace Quivren.Engine;

/// <summary>A named state of a <see cref="ClipGraph"/>: one clip, or several blended by a number.</summary>
public sealed class ClipState
{
    public ClipState(string name, Clip clip)
        : this(name, null, (0, clip))
    {
    }

    /// <summary>Blends between the two clips whose thresholds, in rising order, lie around a number. They play in step.</summary>
    public ClipState(string name, string? blendBy, params (float Threshold, Clip Clip)[] clips) =>
        (Name, BlendBy, Clips) = (name, blendBy, clips);

    public string Name { get; }

    /// <summary>How long its first clip lasts.</summary>
    public float Seconds => Clips[0].Clip.Seconds;

    public string Tag { get; init; } = "";

    /// <summary>How long the cross-fade into this state takes.</summary>
    public float FadeSeconds { get; init; } = 0.2f;

    /// <summary>The state that follows when this one has played through once.</summary>
    public string? Then { get; init; }

    /// <summary>The number, if any, that multiplies this state's speed.</summary>
    public string? SpeedBy { get; init; }

    internal string? BlendBy { get; }

    internal (float Threshold, Clip Clip)[] Clips { get; }

    internal (Clip Low, Clip High, float Share) Pick(float number)
    {
        int high = 0;
        while (high < Clips.Length - 1 && Clips[high].Threshold < number)
        {
            high++;
        }

        int low = Math.Max(high - 1, 0);
        return (Clips[low].Clip, Clips[high].Clip, Maths.InverseLerp(Clips[low].Threshold, Clips[high].Threshold, number));
    }
}
