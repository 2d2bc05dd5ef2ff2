/*
 * Wraps each request in a Vibration and plays it through CommonClasses if the platform level
 * allows. One-shots and waveforms go through PlayEffect and, when that answers false, try
 * LegacyVibration. Predefined effects have no such fallback.
 */
namespace CorvaneGames.VibrationModule;

/// <summary>Plays the platform's vibration effects, falling back to plain vibration on older devices.</summary>
public static class VibrationEffect
{
    public const int DEFAULT_AMPLITUDE = -1;

    public static bool CanVibrate => CommonClasses.HasVibrator;

    /// <summary>Answers whether the platform knows predefined effects, even when the device has no vibrator to play them.</summary>
    public static bool VibratePredefined(VibrationEffectConstants effectID)
    {
        if (!CommonClasses.SupportPredefinedEffect)
        {
            return false;
        }

        PlayEffect(new Vibration.Predefined((int)effectID));
        return true;
    }

    public static bool VibrateOneShot(long milliseconds, int amplitude)
    {
        // Checked before the amplitude may be replaced, so a bad value throws even on a device
        // that cannot vary its strength.
        CheckAmplitude(amplitude);
        // Without amplitude control, a request for 80 is played at FullAmplitude.
        int playable = CommonClasses.HasAmplitudeControl ? amplitude : VibrationMotor.FullAmplitude;
        return PlayEffect(new Vibration.Pulse(milliseconds, playable)) || LegacyVibration.Vibrate(milliseconds);
    }

    public static bool VibrateWaveform(long[] timings, int repeat) =>
        PlayEffect(new Vibration.Pattern(timings, repeat)) || LegacyVibration.Vibrate(timings, repeat);

    public static bool VibrateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (!CommonClasses.HasAmplitudeControl)
        {
            // Only the timings count here; the amplitudes are neither checked nor played.
            return VibrateWaveform(timings, repeat);
        }

        Array.ForEach(amplitudes, CheckAmplitude);
        return PlayEffect(new Vibration.Pattern(timings, repeat, amplitudes));
    }

    public static void Cancel() => CommonClasses.VibratorService.Cancel();

    /// <summary>
    /// False means either a level below 26, where the motor is not touched, or no vibrator.
    /// </summary>
    private static bool PlayEffect(Vibration effect) => CommonClasses.SupportVibrationEffect && CommonClasses.Play(effect);

    private static void CheckAmplitude(int amplitude)
    {
        // Both ends are allowed: -1, the default, passes and -2 throws.
        if (amplitude is < DEFAULT_AMPLITUDE or > VibrationMotor.FullAmplitude)
        {
            throw new ArgumentOutOfRangeException(nameof(amplitude), "amplitude must be between -1 and 255");
        }
    }
}
