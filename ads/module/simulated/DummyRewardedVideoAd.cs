/*
 * Besides its Script, it takes Completes from the configuration, so that Closed can report a video
 * that was shown but earned no reward.
 */
namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>The simulated rewarded video.</summary>
public sealed class DummyRewardedVideoAd() : DummyFullScreenAd("Rewarded Video", "Rewarded Video")
{
    protected override (int LoadDelay, bool Loads, bool Shows) Script =>
        (Config.LoadRewardedVideoDelay, Config.LoadRewardedVideoSuccessfully, Config.ShowRewardedVideoSuccessfully);

    protected override bool Completes => Config.GiveRewardAfterRewardedVideo;
}
