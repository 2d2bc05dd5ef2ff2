namespace CorvaneGames.VibrationModule;

/// <summary>The strengths of a single haptic.</summary>
public enum VibrationType
{
    Soft = 0,
    Selection = 1,
    Light = 2,
    Medium = 3,
    Rigid = 4,
    Heavy = 5,
}
