/*
 * Stores the units and switches of the platform this build serves; the adapter reads them through
 * the neutrally named properties in the class's main part. The initial values hold until something
 * sets a field, and fields with a RemoteSetting can be tuned under the key given there.
 */
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.LumoraModule.Services.Applovin;

// The units and switches that the adapter reads. Time-outs are in seconds.
public sealed partial class ApplovinMediationServiceConfig
{
    public string _androidBannerAdUnitID = "";
    /// <summary>
    /// Has effect only together with a non-empty fast banner id.
    /// </summary>
    [RemoteSetting("androidFastBanner")] public bool androidFastBanner;
    [RemoteSetting("androidFastBannerTimeoutEnabled")] public bool androidFastBannerTimeoutEnabled = true;
    [RemoteSetting("androidFastBannerTimeout")] public float androidFastBannerTimeout = 5;
    public string androidFastBannerAdUnitId = "";
    [RemoteSetting("androidBannerRevenueOptimization")] public bool androidBannerRevenueOptimization;
    /// <summary>
    /// Unlike the two lists below it may be null, so its readers guard against that.
    /// </summary>
    public List<string>? androidBannerAdUnitIds;

    public string _androidInterstitialAdUnitID = "";
    /// <summary>
    /// The remote key has no leading underscore, although the field does.
    /// </summary>
    [RemoteSetting("androidInterstitialOptimization")] public bool _androidInterstitialOptimization;
    [RemoteSetting("androidFirstInterstitialTimeoutEnabled")] public bool _androidFirstInterstitialTimeoutEnabled = true;
    [RemoteSetting("androidFirstInterstitialTimeout")] public float _androidFirstInterstitialTimeout = 10;
    public List<string> _androidInterstitialAdUnitIds = [];

    public string _androidRewardedVideoAdUnitID = "";
    [RemoteSetting("androidRewardedVideoOptimization")] public bool _androidRewardedVideoOptimization;
    [RemoteSetting("androidFirstRewardedVideoTimeoutEnabled")] public bool _androidFirstRewardedVideoTimeoutEnabled = true;
    [RemoteSetting("androidFirstRewardedVideoTimeout")] public float _androidFirstRewardedVideoTimeout = 10;
    public List<string> _androidRewardedVideoAdUnitIds = [];

    public string _androidAppOpenAdUnitID = "";
    public string _androidMrecAdUnitID = "";
}
