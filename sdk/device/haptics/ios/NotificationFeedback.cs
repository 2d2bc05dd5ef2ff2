/*
 * Shares its numbers with VibrationPreset, so a cast keeps the meaning.
 */
namespace CorvaneGames.VibrationModule;

/// <summary>The patterns of iOS.</summary>
public enum NotificationFeedback
{
    Warning = VibrationPreset.Warning,
    Error = VibrationPreset.Error,
    Success = VibrationPreset.Success,
}
