namespace CorvaneGames.VibrationModule;

/// <summary>The plain vibration that every platform level has. Each call answers whether there is a vibrator.</summary>
public static class LegacyVibration
{
    public static bool Vibrate(long milliseconds) => CommonClasses.Play(new Vibration.Pulse(milliseconds));

    public static bool Vibrate(long[] pattern, int repeat) => CommonClasses.Play(new Vibration.Pattern(pattern, repeat));
}
