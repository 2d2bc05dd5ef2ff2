namespace CorvaneGames.LumoraModule.AdConfigs;

/// <summary>Names the ad unit of the interstitial.</summary>
public interface IInterstitialAdConfig : IAdConfig
{
    string? InterstitialID { get; }
}
