namespace CorvaneGames.VantorModule;

/// <summary>Whether a resource was gained or spent, as <see cref="IGameAnalyticsService"/> names it.</summary>
public enum ResourceFlowType
{
    Undefined,
    Source,
    Sink,
}
