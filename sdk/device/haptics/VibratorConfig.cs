/*
 * Holds the tables in which Vibrator looks up each haptic. On iOS one lookup gives the feedback;
 * on Android a preset becomes steps, a step's type becomes an effect, and an effect that cannot be
 * played becomes a haptic feedback. Vibrator reads them by index, so a missing key throws.
 */
namespace CorvaneGames.VibrationModule;

/// <summary>What each haptic becomes on each platform.</summary>
public sealed class VibratorConfig : ModuleConfig
{
    private const float StepSeconds = 0.15f;

    public override bool Enabled { get; set; } = true;

    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => false;

    /// <summary>
    /// Converted by number, not by name: Rigid is 4 and becomes the ImpactFeedback numbered 4.
    /// Renumbering VibrationType therefore changes what is felt.
    /// </summary>
    public IReadOnlyDictionary<VibrationType, ImpactFeedback> IOSImpactFeedbacks { get; } =
        Enum.GetValues<VibrationType>().ToDictionary(type => type, type => (ImpactFeedback)type);

    /// <summary>
    /// Also converted by number, so the values of VibrationPreset must stay in step with
    /// NotificationFeedback.
    /// </summary>
    public IReadOnlyDictionary<VibrationPreset, NotificationFeedback> IOSNotificationFeedbacks { get; } =
        Enum.GetValues<VibrationPreset>().ToDictionary(preset => preset, preset => (NotificationFeedback)preset);

    /// <summary>
    /// Delays count from the step before and Vibrator adds them up, so the three steps of Error
    /// fall at 0, 0.15 and 0.3 seconds.
    /// </summary>
    public Dictionary<VibrationPreset, VibrationSequence[]> AndroidVibrationPresetFallbacks { get; set; } = new()
    {
        [VibrationPreset.Success] = [new(VibrationType.Light, 0), new(VibrationType.Heavy, StepSeconds)],
        [VibrationPreset.Warning] = [new(VibrationType.Heavy, 0), new(VibrationType.Light, StepSeconds)],
        [VibrationPreset.Error] =
            [new(VibrationType.Heavy, 0), new(VibrationType.Heavy, StepSeconds), new(VibrationType.Heavy, StepSeconds)],
    };

    /// <summary>
    /// Six strengths share three effects. An effect used here also needs an entry in
    /// AndroidHapticFeedbackFallbacks: when Rigid's EFFECT_HEAVY_CLICK cannot be played,
    /// VIRTUAL_KEY is.
    /// </summary>
    public Dictionary<VibrationType, VibrationEffectConstants> AndroidVibrationEffectFallbacks { get; set; } = new()
    {
        [VibrationType.Soft] = VibrationEffectConstants.EFFECT_TICK,
        [VibrationType.Selection] = VibrationEffectConstants.EFFECT_TICK,
        [VibrationType.Light] = VibrationEffectConstants.EFFECT_TICK,
        [VibrationType.Medium] = VibrationEffectConstants.EFFECT_CLICK,
        [VibrationType.Rigid] = VibrationEffectConstants.EFFECT_HEAVY_CLICK,
        [VibrationType.Heavy] = VibrationEffectConstants.EFFECT_HEAVY_CLICK,
    };

    /// <summary>For devices too old for predefined effects.</summary>
    public Dictionary<VibrationEffectConstants, HapticFeedbackConstants> AndroidHapticFeedbackFallbacks { get; set; } = new()
    {
        [VibrationEffectConstants.EFFECT_TICK] = HapticFeedbackConstants.LONG_PRESS,
        [VibrationEffectConstants.EFFECT_DOUBLE_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [VibrationEffectConstants.EFFECT_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
        [VibrationEffectConstants.EFFECT_HEAVY_CLICK] = HapticFeedbackConstants.VIRTUAL_KEY,
    };
}
