namespace CorvaneGames.Kestrine;

/// <summary>The run's loggers by prefix, and the mask over all of them. Main thread only.</summary>
public static class Logging
{
    public static Dictionary<string, Logger> Loggers => Kept.Loggers;

    public static LogFlags GlobalFlags
    {
        get => Kept.GlobalFlags;
        set => Kept.GlobalFlags = value;
    }

    private static Registry Kept => Run.Current.State<Registry>();

    /// <summary>The logger of that prefix. <paramref name="flagsGetter"/> counts only for the call that makes it.</summary>
    public static Logger GetLogger(string prefix, Func<LogFlags>? flagsGetter = null)
    {
        if (!Loggers.TryGetValue(prefix, out var logger))
        {
            Loggers[prefix] = logger = new Logger { Prefix = prefix, FlagsGetter = flagsGetter, Flags = LogFlags.All };
        }

        return logger;
    }

    private sealed class Registry
    {
        public Dictionary<string, Logger> Loggers { get; } = [];

        public LogFlags GlobalFlags { get; set; } = LogFlags.All;
    }
}
