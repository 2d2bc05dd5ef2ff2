namespace CorvaneGames.GameUtilities;

// Times a level without the time that the application spent in the background.
public static partial class LevelUtility
{
    /// <summary>The running record; nothing before the timer's first use. Every stop replaces it.</summary>
    public static LevelTimeStat? LevelTimeStat
    {
        get => Timer.Stat;
        set => Timer.Stat = value;
    }

    private static LevelTimer Timer => Run.Current.State<LevelTimer>();

    /// <summary>Acts once in a run.</summary>
    public static void InitializeTimer()
    {
        if (!Timer.Initialized)
        {
            (Timer.Initialized, LevelTimeStat) = (true, new LevelTimeStat());
            PauseStateManager.Paused.Subscribe(OnPause);
        }
    }

    public static void StartLevelTimer()
    {
        InitializeTimer();
        (LevelTimeStat ??= new LevelTimeStat()).StartTime = Time.UtcNow;
        Logger.Info("Timer has started at {0:G}.", Time.UtcNow);
    }

    /// <summary>Answers the level's seconds; 0 if the timer was not running.</summary>
    public static double StopLevelTimer()
    {
        if (!Timer.Initialized || LevelTimeStat is not { } stat)
        {
            Logger.Error("Timer has not been started.");
            return 0;
        }

        stat.EndTime = Time.UtcNow;
        Logger.Info("Timer has stopped at {0:G}. Duration: {1}", stat.EndTime, stat.Duration);
        (LevelTimeStat, Timer.PausedAt) = (new LevelTimeStat(), null);
        return stat.Duration;
    }

    private static void OnPause(bool init, bool paused)
    {
        if (init || LevelTimeStat is not { StartTime: not null } stat)
        {
            return;
        }

        if (!paused && Timer.PausedAt is { } start)
        {
            stat.PauseIntervals.Add((start, Time.UtcNow));
            Logger.Info("Level had been paused for {0} seconds.", (Time.UtcNow - start).TotalSeconds);
        }

        Timer.PausedAt = paused ? Time.UtcNow : null;
    }

    private sealed class LevelTimer
    {
        public bool Initialized { get; set; }

        public LevelTimeStat? Stat { get; set; }

        public DateTime? PausedAt { get; set; }
    }
}
