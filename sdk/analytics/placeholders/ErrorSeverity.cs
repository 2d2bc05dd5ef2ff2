namespace CorvaneGames.VantorModule;

/// <summary>How bad an error is, as <see cref="IGameAnalyticsService"/> names it.</summary>
public enum ErrorSeverity
{
    Undefined,
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}
