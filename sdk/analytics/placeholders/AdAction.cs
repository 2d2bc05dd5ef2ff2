namespace CorvaneGames.VantorModule;

/// <summary>What happened to an ad, as <see cref="IGameAnalyticsService"/> names it.</summary>
public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}
