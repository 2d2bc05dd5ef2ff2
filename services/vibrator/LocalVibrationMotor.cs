namespace Quivren.Services;

/// <summary>Turns each vibration into one rumble for whoever has a gamepad to shake, and remembers the latest ones.</summary>
public sealed class LocalVibrationMotor : VibrationMotor
{
    private const int MostRemembered = 64;
    private const int TickEffect = 2;
    private const int HeavyClickEffect = 5;
    private const float TapSeconds = 0.06f;
    private const float LightStrength = 0.3f;
    private const float MediumStrength = 0.6f;

    private readonly Queue<(float Time, Vibration Vibration)> _played = [];

    /// <summary>Asks for a rumble of a strength (0 to 1) for some seconds; one of no strength stops it.</summary>
    public event Action<float, float>? Rumbled;

    /// <summary>The latest vibrations, each with the real time at which it was played.</summary>
    public IReadOnlyCollection<(float Time, Vibration Vibration)> Played => _played;

    public override bool HasAmplitudeControl => true;

    public override void Play(Vibration vibration)
    {
        if (!IsPresent)
        {
            return;
        }

        if (_played.Count == MostRemembered)
        {
            _played.Dequeue();
        }

        _played.Enqueue((Time.Real, vibration));
        var (strength, seconds) = RumbleOf(vibration);
        Rumbled?.Invoke(strength, seconds);
    }

    public override void Cancel() => Rumbled?.Invoke(0, 0);

    private static (float Strength, float Seconds) RumbleOf(Vibration vibration) => vibration switch
    {
        Vibration.Predefined { Effect: TickEffect } or Vibration.Feedback => (LightStrength, TapSeconds),
        Vibration.Predefined { Effect: HeavyClickEffect } => (1, TapSeconds),
        Vibration.Pulse pulse =>
            (pulse.Amplitude >= 0 ? pulse.Amplitude.Value / (float)FullAmplitude : 1, pulse.Milliseconds / 1000f),
        Vibration.Pattern pattern => (MediumStrength, pattern.Timings.Sum() / 1000f),
        Vibration.Composition composition => (MediumStrength, composition.Steps.Count * TapSeconds),
        _ => (MediumStrength, TapSeconds),
    };
}
