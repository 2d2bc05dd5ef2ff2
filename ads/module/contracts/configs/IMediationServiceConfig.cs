namespace CorvaneGames.LumoraModule.AdConfigs;

/// <summary>What the configuration of every mediation service declares.</summary>
public interface IMediationServiceConfig : IBannerAdConfig, IInterstitialAdConfig, IRewardedVideoAdConfig
{
    string? ApplicationID { get; }

    bool IsChildApp { get; }
}
