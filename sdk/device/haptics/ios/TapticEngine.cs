namespace CorvaneGames.VibrationModule;

/// <summary>The iOS layer. The SDK has no haptics there, so its operations do nothing.</summary>
public static class TapticEngine
{
    public static bool CanVibrate => false;

    public static void Impact(ImpactFeedback feedback)
    {
    }

    public static void Notify(NotificationFeedback feedback)
    {
    }
}
