namespace CorvaneGames.LumoraModule;

/// <summary>The strip at the bottom of the screen. A show that falls within a full-screen ad waits for its close.</summary>
public sealed class BannerAd() : PartialScreenWrapper("Banner")
{
    private bool _postponed;
    private string? _postponedTag;

    protected internal override RevenueLists RevenueLists => new(
        Config.BannerEcpmEventThresholds,
        Config.BannerCumulativeRevenueEventThresholds,
        Config.CustomBannerRevenueEventsToFirebase);

    protected override IAdPartialScreen? Inner => Lumora.Service?.Banner;

    public override void Hide()
    {
        _postponed = false;
        base.Hide();
    }

    public override void Destroy()
    {
        _postponed = false;
        base.Destroy();
    }

    /// <summary>Whether a full-screen ad is up; if so, the banner is shown under this tag when that ad closes.</summary>
    internal bool PostponeIfCovered(string? adTag)
    {
        _postponed = Lumora.Interstitial.IsShowing || Lumora.RewardedVideo.IsShowing || Lumora.AppOpen.IsShowing;
        _postponedTag = adTag;
        return _postponed;
    }

    internal void ShowIfPostponed()
    {
        if (_postponed)
        {
            _postponed = false;
            Show(_postponedTag);
        }
    }

    protected override void Present(IAdPartialScreen ad, string? adTag)
    {
        if (!PostponeIfCovered(adTag))
        {
            ad.Show(adTag);
        }
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        if (Config.AutoShowBannerAfterLoad)
        {
            Show();
        }
    }
}
