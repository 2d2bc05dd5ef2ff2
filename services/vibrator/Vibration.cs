namespace Quivren.Services;

/// <summary>
/// Something that the vibrator can be asked to play. Times are in milliseconds; a missing amplitude is the default one.
/// </summary>
public abstract record Vibration
{
    private Vibration()
    {
    }

    public sealed record Predefined(int Effect) : Vibration;

    /// <summary>The touch feedback of the application's view.</summary>
    public sealed record Feedback(int Constant) : Vibration;

    public sealed record Pulse(long Milliseconds, int? Amplitude = null) : Vibration;

    /// <summary>Without amplitudes the timings alternate between rest and vibration, rest first.</summary>
    public sealed record Pattern(IReadOnlyList<long> Timings, int RepeatFrom, IReadOnlyList<int>? Amplitudes = null) : Vibration;

    public sealed record Composition(IReadOnlyList<(int Primitive, float? Scale, int? Delay)> Steps) : Vibration;
}
