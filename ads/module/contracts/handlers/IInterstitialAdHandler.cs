namespace CorvaneGames.LumoraModule;

/// <summary>Hands out a service's interstitial.</summary>
public interface IInterstitialAdHandler : IAdHandler
{
    IAdFullScreen? Interstitial { get; }
}
