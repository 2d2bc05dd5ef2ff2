namespace CorvaneGames.LumoraModule.Services.Applovin.Interstitials;

/// <summary>The older interstitial object: it serves the configured unit, and takes every interstitial callback as its own.</summary>
public sealed class InterstitialAd() : GatedFullScreenUnit(AdKind.Interstitial, UnitVoice.Interstitial)
{
    public override string AdUnitId => ServiceConfig.InterstitialID;
}
