/*
 * Takes its numbers from the VibrationType members of the same names, so a cast between the two
 * keeps the meaning.
 */
namespace CorvaneGames.VibrationModule;

/// <summary>The single haptics of iOS.</summary>
public enum ImpactFeedback
{
    Soft = VibrationType.Soft,
    Selection = VibrationType.Selection,
    Light = VibrationType.Light,
    Medium = VibrationType.Medium,
    Rigid = VibrationType.Rigid,
    Heavy = VibrationType.Heavy,
}
