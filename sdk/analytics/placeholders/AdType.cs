namespace CorvaneGames.VantorModule;

/// <summary>An ad's format, as <see cref="IGameAnalyticsService"/> names it.</summary>
public enum AdType
{
    Undefined,
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
    AppOpen,
}
