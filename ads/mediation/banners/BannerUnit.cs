namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>A banner view at the bottom centre of the screen.</summary>
public abstract class BannerUnit(UnitVoice voice) : ViewUnit(AdKind.Banner, voice), IDisposable
{
    /// <summary>Ends the view, and the object's hearing: a disposed banner cannot be used again.</summary>
    public void Dispose()
    {
        Hide();
        Destroy();
        StopListening();
    }

    protected void LoadBannerInternal()
    {
        var config = ServiceConfig;
        Narrate($"Will create and load banner: {AdUnitId}");
        var options = new AdViewOptions { Background = config.BannerBackgroundColor, CustomData = CustomData };
        if (!config.AdaptiveBanner)
        {
            options.Extras["adaptive_banner"] = "false";
        }

        Adapter.Sdk.CreateView(Kind, AdUnitId, options);
        Narrate($"Created banner, loading: {AdUnitId}");
    }

    protected override void HandleRevenue(AdDetails ad)
    {
        // Every refresh is paid, and a listener may have kept the last record.
        RevenueRecord = new AdRevenueDTO();
        base.HandleRevenue(ad);
    }
}
