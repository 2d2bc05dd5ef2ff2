namespace Quivren.Engine;

/// <summary>A mono sound. Its length is known up front, so a run that makes no sound never has to make the samples.</summary>
/// <param name="name">For logs and tests.</param>
/// <param name="seconds">Its length.</param>
/// <param name="makeSamples">Makes the samples, each -1 to 1. It runs once, on any thread.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    /// <summary>The size of the loudest sample. They are kept in 16 bits: the music is a good share of the game's memory.</summary>
    public const float FullScale = 1 << 15;

    private readonly Lazy<short[]> _samples = new(() =>
        Array.ConvertAll(makeSamples(), sample => short.CreateSaturating(MathF.Round(sample * FullScale))));

    public string Name => name;

    public float Seconds => seconds;

    public bool IsMade => _samples.IsValueCreated;

    public short[] Samples => _samples.Value;

    public override string ToString() => name;
}
