namespace CorvaneGames.VibrationModule;

/// <summary>The named patterns of haptics.</summary>
public enum VibrationPreset
{
    Warning = 0,
    Error = 1,
    Success = 2,
}
