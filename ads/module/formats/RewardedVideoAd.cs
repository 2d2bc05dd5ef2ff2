namespace CorvaneGames.LumoraModule;

/// <summary>The video that a player watches for a reward.</summary>
public sealed class RewardedVideoAd() : FullScreenWrapper(
    "Rewarded Video", "AutoLoadRewardedVideoAfterClose is enabled. Loading rewarded video automatically.")
{
    private (Action? OnWatched, Action? OnAborted) _callbacks;
    private bool _attached;

    protected internal override RevenueLists RevenueLists => new(
        Config.RewardedVideoEcpmEventThresholds,
        Config.RewardedVideoCumulativeRevenueEventThresholds,
        Config.CustomRewardedVideoRevenueEventsToFirebase);

    protected override IAdFullScreen? Inner => Lumora.Service?.RewardedVideo;
    protected override bool AutoLoadAfterClose => Config.AutoLoadRewardedVideoAfterClose;

    public override void Show(string? adTag = null) => Show(null, null, adTag);

    /// <summary>Shows the video and calls one of the two callbacks, once. A later call drops a pair that is still waiting.</summary>
    public void Show(Action? onSuccess, Action? onFail, string? adTag = null)
    {
        // Screens lock their input until a callback arrives, and none would.
        if (Usable() is not { } ad || !_attached)
        {
            onFail?.Invoke();
            return;
        }

        _callbacks = (onSuccess, onFail);
        ad.Show(adTag);
    }

    protected override void Attach(IAdFullScreen ad)
    {
        base.Attach(ad);
        _attached = true;
    }

    protected override void OnFailedToShow()
    {
        Answer(watched: false);
        base.OnFailedToShow();
        ReloadAutomatically();
    }

    protected override void OnClosed(bool completed)
    {
        var bannerWasHidden = WillHideBannerOnShown;
        Answer(completed);
        FinishClose(completed, bannerWasHidden);
    }

    // The slots are emptied first, since a callback may show the next video.
    private void Answer(bool watched)
    {
        var callback = watched ? _callbacks.OnWatched : _callbacks.OnAborted;
        _callbacks = default;
        callback?.Invoke();
    }
}
