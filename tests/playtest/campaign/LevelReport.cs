namespace Quivren.Playtest;

/// <summary>How the bot fared in one level.</summary>
/// <param name="Number">From 1.</param>
/// <param name="Name">Its template's.</param>
/// <param name="Defeat">The defeat screen's words, if it was lost.</param>
/// <param name="Shots">Arrows shot.</param>
/// <param name="ArrowsLeft">Arrows to spare.</param>
/// <param name="LongestWait">The most real seconds from a shot to the next chance to aim.</param>
/// <param name="Seconds">Real seconds from its start to its end.</param>
public sealed record LevelReport(int Number, string Name, string? Defeat, int Shots, int ArrowsLeft, float LongestWait, float Seconds)
{
    /// <summary>After any shot that does not clear the stop, the player can aim again within this many real seconds.</summary>
    public const float MostSecondsBetweenShots = 4;

    private const int ArrowsToSpare = 2;

    /// <summary>What was wrong with the level as it was played, if anything.</summary>
    public string? Flaw =>
        Defeat is not null ? $"lost: {Defeat}"
        : ArrowsLeft < ArrowsToSpare ? $"fewer than {ArrowsToSpare} arrows to spare"
        : LongestWait > MostSecondsBetweenShots ? "too long a wait between shots"
        : null;

    /// <summary>Goes through whatever screens are up, and plays the level that they lead to, which must be that one.</summary>
    public static LevelReport Play(TestGame game, int number)
    {
        game.Walk.Until(() =>
        {
            game.PutOnStartingKit();
            return game.Walk.IsPlaying;
        });
        if (PlayerData.LastPlayedLevel + 1 != number)
        {
            throw new InvalidOperationException($"Level {PlayerData.LastPlayedLevel + 1} came up instead.");
        }

        if (number > 1 && Gun.gun.Clip != PlayerController.GetSelectedBow()?.gunAmmo)
        {
            throw new InvalidOperationException($"The quiver holds {Gun.gun.Clip} arrows, which are not those of the bow.");
        }

        var (archer, name, began) = (new Archer(game), CurrentLevel.Node?.Name ?? "", Time.Real);
        string? defeat = archer.WinLevel() ? null : game.Screen<DefeatViewModel>().view.defeatInformation.Text;
        game.ThrowIfErrors();
        return new LevelReport(number, name, defeat, archer.Shots, Gun.gun.Clip, archer.LongestWait, Time.Real - began);
    }

    public override string ToString() => string.Create(
        System.Globalization.CultureInfo.InvariantCulture,
        $"level {Number,2} {Name}  shots {Shots}  left {ArrowsLeft}  longest_wait {LongestWait:F1} s  time {Seconds:F0} s  {Flaw ?? "won"}");
}
