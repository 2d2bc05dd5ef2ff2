namespace CorvaneGames.VibrationModule;

/// <summary>Plays haptics. It works whether or not the module has been started.</summary>
public sealed class Vibrator : Module<Vibrator, VibratorConfig, VibratorDebugger>
{
    private bool? _enabled;

    /// <summary>The configuration's switch at first. Writing it holds for this run only.</summary>
    public static bool Enabled
    {
        get => Instance._enabled ??= ConfigOrNull?.Enabled ?? false;
        set => Instance._enabled = value;
    }

    public static bool CanVibrate => Device.Current.IsAndroid ? VibrationEffect.CanVibrate : TapticEngine.CanVibrate;

    public static void Vibrate(VibrationType type)
    {
        if (!Enabled)
        {
            return;
        }

        switch (Device.Current.Platform)
        {
            case DevicePlatform.Ios:
                TapticEngine.Impact(Config.IOSImpactFeedbacks[type]);
                break;
            case DevicePlatform.Android:
                var effect = Config.AndroidVibrationEffectFallbacks[type];
                if (!VibrationEffect.VibratePredefined(effect))
                {
                    HapticFeedback.Feedback(Config.AndroidHapticFeedbackFallbacks[effect]);
                }

                break;
            default:
                Instance.Logger.Debug($"Vibrated: {type}");
                break;
        }
    }

    public static void VibratePreset(VibrationPreset preset)
    {
        if (!Enabled)
        {
            return;
        }

        switch (Device.Current.Platform)
        {
            case DevicePlatform.Ios:
                TapticEngine.Notify(Config.IOSNotificationFeedbacks[preset]);
                break;
            case DevicePlatform.Android:
                VibrateSequence(Config.AndroidVibrationPresetFallbacks[preset]);
                break;
            default:
                Instance.Logger.Debug($"Vibration preset: {preset}");
                break;
        }
    }

    /// <summary>Each step looks at <see cref="Enabled"/> again when its time comes.</summary>
    public static void VibrateSequence(params VibrationSequence[] steps)
    {
        if (!Enabled)
        {
            return;
        }

        // Real time: a pattern must feel the same in slow motion and under a popup.
        float due = 0;
        foreach (var step in steps)
        {
            due += step.Delay;
            Routine.After(Wait.RealSeconds(MathF.Max(due, 0)), () => Vibrate(step.VibrationType));
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult) => setResult(InitializationResult.Initialized);
}
