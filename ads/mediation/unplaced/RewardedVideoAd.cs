namespace CorvaneGames.LumoraModule.Services.Applovin.RewardedVideos;

/// <summary>The older rewarded object: it serves the configured unit, and takes every rewarded callback as its own.</summary>
public sealed class RewardedVideoAd() : GatedFullScreenUnit(AdKind.Rewarded, UnitVoice.RewardedVideo)
{
    public override string AdUnitId => ServiceConfig.RewardedVideoID;
}
