/*
 * Represents a single banner unit, with one object for each trimmed id, so the stacks that name
 * the same id share its view, load state and revenue. New is the one way to get an instance.
 */
namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>One banner unit. There is one object for each id, shared by whoever names it.</summary>
public sealed class UnitBannerAd : BannerUnit
{
    private UnitBannerAd(string bannerUnitId)
        : base(UnitVoice.UnitBanner) => BannerUnitId = bannerUnitId;

    public string BannerUnitId { get; }

    public override string AdUnitId => BannerUnitId;

    /// <summary>What the last ad loaded would pay, in US dollars.</summary>
    public double Revenue { get; private set; }

    public static UnitBannerAd New(string bannerAdUnitId)
    {
        var ads = Run.Current.State<Cache>();
        // Trimmed before the lookup, so "a " and "a" lead to the same object.
        var id = bannerAdUnitId.Trim();
        return ads.TryGetValue(id, out var ad) ? ad : ads[id] = new UnitBannerAd(id);
    }

    /// <summary>
    /// Several banner units live side by side, so each answers only to callbacks that carry its own
    /// id.
    /// </summary>
    protected override bool Accepts(string unitId) => unitId == BannerUnitId;

    protected override void Request()
    {
        MarkLoading();
        LoadBannerInternal();
    }

    protected override void HandleLoaded(AdDetails ad)
    {
        // Stored before the base handler runs, so whoever that tells of the load reads the new
        // figure.
        Revenue = ad.Revenue;
        base.HandleLoaded(ad);
    }

    protected override void LogNotice(AdNotice notice)
    {
        if (notice.Type == AdNoticeType.Expanded)
        {
            Log.Info(NoticeLine(notice));
        }
        else
        {
            base.LogNotice(notice);
        }
    }

    private sealed class Cache : Dictionary<string, UnitBannerAd>;
}
