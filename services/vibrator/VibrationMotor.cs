namespace Quivren.Services;

/// <summary>The device's vibrator.</summary>
public abstract class VibrationMotor : OutsideService<VibrationMotor, LocalVibrationMotor>
{
    public const int FullAmplitude = 255;

    /// <summary>A vibrator that has been told to fail is a device without one.</summary>
    public bool IsPresent => !Fails;

    public abstract bool HasAmplitudeControl { get; }

    public abstract void Play(Vibration vibration);

    public abstract void Cancel();
}
