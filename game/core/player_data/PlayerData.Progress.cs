namespace Models;

public static partial class PlayerData
{
    /// <summary>
    /// Has a save count as damaged when it has lost the player's level or experience, so that its last good copy is loaded
    /// rather than a player on level 30 being sent back to level 1. Declare it before the preferences are first used.
    /// </summary>
    public static void GuardProgress()
    {
        Preferences.Require(new SavedPart(nameof(LastPlayedLevel), "Save Part Level")
        {
            Kind = SavedKind.Int,
            ShowsProgress = true,
            HeldWithProgress = true,
        });

        // The tally can come after the save that advances the level, so a save with progress may not hold it yet.
        Preferences.Require(new SavedPart(nameof(AllTimeXp), "Save Part Xp") { Kind = SavedKind.Int, ShowsProgress = true });
    }
}
