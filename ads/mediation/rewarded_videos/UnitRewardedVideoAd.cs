namespace CorvaneGames.LumoraModule.Services.Applovin.RewardedVideos;

/// <summary>One rewarded unit. It closes with true only if the SDK granted the reward between the show and the close.</summary>
public sealed class UnitRewardedVideoAd(string adUnitId) : SelectableUnit(AdKind.Rewarded, UnitVoice.UnitRewardedVideo, adUnitId);
