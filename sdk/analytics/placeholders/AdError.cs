namespace CorvaneGames.VantorModule;

/// <summary>Why there was no ad, as <see cref="IGameAnalyticsService"/> names it.</summary>
public enum AdError
{
    Undefined,
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}
