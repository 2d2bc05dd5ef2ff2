/*
 * Works out from the platform level and the motor what can be played, and hands vibrations to the
 * motor for the other haptic classes. Nothing is cached, so each question is put to the current
 * device again.
 */
namespace CorvaneGames.VibrationModule;

/// <summary>What this device's vibrator can do.</summary>
public static class CommonClasses
{
    private const int EffectsLevel = 26;
    private const int PredefinedEffectsLevel = 29;
    private const int CompositionsLevel = 30;

    public static int SDKVersion => Device.Current.Level;

    public static VibrationMotor VibratorService => VibrationMotor.Current;

    public static bool HasVibrator => VibratorService.IsPresent;

    /// <summary>
    /// The level is checked first, so below 26 the answer is false without asking the motor.
    /// </summary>
    public static bool HasAmplitudeControl => SupportVibrationEffect && HasVibrator && VibratorService.HasAmplitudeControl;

    public static bool SupportVibrationEffect => SDKVersion >= EffectsLevel;

    public static bool SupportPredefinedEffect => SDKVersion >= PredefinedEffectsLevel;

    public static bool SupportVibrationCompositionEffect => SDKVersion >= CompositionsLevel;

    /// <summary>Answers whether there is a vibrator to play it.</summary>
    internal static bool Play(Vibration vibration)
    {
        if (HasVibrator)
        {
            VibratorService.Play(vibration);
        }

        return HasVibrator;
    }
}
