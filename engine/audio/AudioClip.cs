namespace Quivren.Engine;

/// <summary>A mono sound. Its length is known up front, so a run that makes no sound never has to make the samples.</summary>
/// <param name="name">For logs and tests.</param>
/// <param name="seconds">Its length.</param>
/// <param name="makeSamples">Makes the samples, each -1 to 1. It runs once, on any thread.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(makeSamples);

    public string Name => name;

    public float Seconds => seconds;

    public bool IsMade => _samples.IsValueCreated;

    public float[] Samples => _samples.Value;

    public override string ToString() => name;
}
