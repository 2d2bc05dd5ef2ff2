/*
 * Builds a debug page out of one view, which shows whether the device can vibrate, and groups of
 * buttons that each play one haptic. Each group goes through AddButtons, which resolves the names
 * to enum values while the page is being built and leaves the playing to the press.
 */
namespace CorvaneGames.VibrationModule;

/// <summary>The haptics' debug page: a button for everything that can be played.</summary>
public sealed class VibratorDebugger : ModuleDebugger<VibratorDebugger, Vibrator, VibratorConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView("CanVibrate", () => Vibrator.CanVibrate, sortPriority: int.MinValue + 5);
    }

    protected override void InitializeOptionalParameters()
    {
        AddButtons<VibrationType>("Vibrate", firstPriority: 1, Vibrator.Vibrate, Enum.GetNames<VibrationType>());
        AddButtons<VibrationPreset>("VibratePreset", firstPriority: 10, Vibrator.VibratePreset, ["Success", "Warning", "Error"]);
        // The names already start with EFFECT_, so the prefix is empty. The lambda drops the bool
        // that VibratePredefined returns, since an Action cannot return one.
        AddButtons<VibrationEffectConstants>(
            "",
            firstPriority: 20,
            effect => VibrationEffect.VibratePredefined(effect),
            ["EFFECT_CLICK", "EFFECT_TICK", "EFFECT_HEAVY_CLICK", "EFFECT_DOUBLE_CLICK"]);

        // By name, because two of these constants share a value.
        AddButtons<HapticFeedbackConstants>(
            "HF_",
            firstPriority: 30,
            HapticFeedback.Feedback,
            [
                "LONG_PRESS", "VIRTUAL_KEY", "CONTEXT_CLICK", "KEYBOARD_TAP", "CLOCK_TICK", "KEYBOARD_RELEASE",
                "TEXT_HANDLE_MOVE", "GESTURE_START", "GESTURE_END", "CONFIRM", "REJECT", "VIRTUAL_KEY_RELEASE",
            ]);
    }

    private void AddButtons<T>(string prefix, int firstPriority, Action<T> play, string[] names)
        where T : struct, Enum
    {
        foreach (var (index, name) in names.Index())
        {
            // Parsing here makes a misspelt name throw when the page is built, not when its button
            // is pressed.
            var value = Enum.Parse<T>(name);
            // For example, CONTEXT_CLICK at index 2 of the group that starts at 30 becomes
            // HF_CONTEXT_CLICK with priority 32.
            AddOptionalButton(prefix + name, () => play(value), firstPriority + index);
        }
    }
}
