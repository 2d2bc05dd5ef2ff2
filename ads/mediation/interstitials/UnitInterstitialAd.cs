namespace CorvaneGames.LumoraModule.Services.Applovin.Interstitials;

/// <summary>One interstitial unit. It always closes as completed.</summary>
public sealed class UnitInterstitialAd(string adUnitId) : SelectableUnit(AdKind.Interstitial, UnitVoice.UnitInterstitial, adUnitId);
