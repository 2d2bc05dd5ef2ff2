namespace CorvaneGames.VibrationModule;

/// <summary>One step of a pattern. <paramref name="Delay"/> is in seconds after the step before.</summary>
public record struct VibrationSequence(VibrationType VibrationType, float Delay);
