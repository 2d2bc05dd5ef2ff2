namespace CorvaneGames.ZephrelModule;

/// <summary>How the analytics suite's remote configuration is fetched. Times are in milliseconds.</summary>
public sealed class FirebaseRemoteConfigServiceConfig
{
    public ulong fetchTimeout = 5000;
    public ulong fetchCacheDuration = 5000;
}
