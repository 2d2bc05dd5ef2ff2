/*
 * Mirrors the Android fields with the same initial values. In this class the banner ids and the
 * list feed the checks, and two of the switches feed the IsIosUsing properties. The ids and lists
 * have no remote key, so only switches and time-outs are open to remote tuning.
 */
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.LumoraModule.Services.Applovin;

// The other platform's units and switches: tunable and checked, but not read by this build. Time-outs are in seconds.
public sealed partial class ApplovinMediationServiceConfig
{
    public string _iosBannerAdUnitID = "";
    /// <summary>
    /// Reported by IsIosUsingFastBanner, which does not look at whether an id is set.
    /// </summary>
    [RemoteSetting("iosFastBanner")] public bool iosFastBanner;
    [RemoteSetting("iosFastBannerTimeoutEnabled")] public bool iosFastBannerTimeoutEnabled = true;
    [RemoteSetting("iosFastBannerTimeout")] public float iosFastBannerTimeout = 5;
    public string iosFastBannerAdUnitId = "";
    [RemoteSetting("iosBannerRevenueOptimization")] public bool iosBannerRevenueOptimization;
    /// <summary>
    /// May be null; the list check then finds no repeats.
    /// </summary>
    public List<string>? iosBannerAdUnitIds;

    public string _iosInterstitialAdUnitID = "";
    [RemoteSetting("iosInterstitialOptimization")] public bool _iosInterstitialOptimization;
    [RemoteSetting("iosFirstInterstitialTimeoutEnabled")] public bool _iosFirstInterstitialTimeoutEnabled = true;
    [RemoteSetting("iosFirstInterstitialTimeout")] public float _iosFirstInterstitialTimeout = 10;
    public List<string> _iosInterstitialAdUnitIds = [];

    public string _iosRewardedVideoAdUnitID = "";
    [RemoteSetting("iosRewardedVideoOptimization")] public bool _iosRewardedVideoOptimization;
    [RemoteSetting("iosFirstRewardedVideoTimeoutEnabled")] public bool _iosFirstRewardedVideoTimeoutEnabled = true;
    [RemoteSetting("iosFirstRewardedVideoTimeout")] public float _iosFirstRewardedVideoTimeout = 10;
    public List<string> _iosRewardedVideoAdUnitIds = [];

    public string _iosAppOpenAdUnitID = "";
    public string _iosMrecAdUnitID = "";
}
