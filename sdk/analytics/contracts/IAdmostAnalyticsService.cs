namespace CorvaneGames.VantorModule;

/// <summary>The second ad network's adapter. It has no events.</summary>
public interface IAdmostAnalyticsService : IAnalyticsService;
