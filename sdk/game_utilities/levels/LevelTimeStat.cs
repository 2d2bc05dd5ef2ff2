namespace CorvaneGames.GameUtilities;

/// <summary>When a level began and ended, and its pauses, in UTC.</summary>
public sealed class LevelTimeStat
{
    public DateTime? StartTime { get; set; }

    public DateTime? EndTime { get; set; }

    public List<(DateTime Start, DateTime End)> PauseIntervals { get; } = [];

    /// <summary>The seconds played; 0 while either end is missing.</summary>
    public double Duration =>
        (EndTime - StartTime)?.TotalSeconds - PauseIntervals.Sum(pause => (pause.End - pause.Start).TotalSeconds) ?? 0;
}
