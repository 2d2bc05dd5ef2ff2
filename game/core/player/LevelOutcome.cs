using System.Globalization;

namespace Quivren;

/// <summary>The ways in which the player loses a level. A level that has ended cannot be lost any more.</summary>
public static class LevelOutcome
{
    private const string EmptyQuiver = "Arrow_Clip_Empty";

    /// <summary>A level is being played, and has been neither won nor lost.</summary>
    public static bool IsOpen => LevelManager.Instance.CurrentLevel is { IsGone: false, IsOver: false };

    private static int LevelNumber => PlayerData.LastPlayedLevel + 1;

    private static string LevelName => LevelNumber.ToString(CultureInfo.InvariantCulture);

    public static void RunOutOfArrows() => Lose("Out Of Arrow", LevelName, EmptyQuiver);

    public static void Die() => Lose("You Died", LevelName, EmptyQuiver);

    public static void ReachEndOfLine() => Lose(null, LevelNumber, "End_Of_Line");

    private static void Lose(string? cause, object levelName, string reason)
    {
        if (IsOpen)
        {
            LevelManager.Instance.CurrentLevel?.LevelCompleteState(false);
        }
    }
}
