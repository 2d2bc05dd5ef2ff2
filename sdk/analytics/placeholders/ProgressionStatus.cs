namespace CorvaneGames.VantorModule;

/// <summary>How far the player came, as <see cref="IGameAnalyticsService"/> names it.</summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
