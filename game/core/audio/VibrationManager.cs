namespace Managers;

/// <summary>Haptics, as far as the player has left them on.</summary>
public static class VibrationManager
{
    public static void Haptic(VibrationType type)
    {
        if (PlayerData.VibrationEnabled)
        {
            Vibrator.Vibrate(type);
        }
    }

    public static void VibrateHigh(VibrationPreset preset)
    {
        if (PlayerData.VibrationEnabled)
        {
            Vibrator.VibratePreset(preset);
        }
    }
}
