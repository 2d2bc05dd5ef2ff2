namespace CorvaneGames.VibrationModule;

/// <summary>The touch feedback of the application's view.</summary>
public static class HapticFeedback
{
    public static void Feedback(HapticFeedbackConstants key) => CommonClasses.Play(new Vibration.Feedback((int)key));
}
