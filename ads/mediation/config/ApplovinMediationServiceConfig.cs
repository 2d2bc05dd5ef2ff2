/*
 * Gives the adapter one set of names for its settings, whichever platform's fields lie behind
 * them. The properties read their field on each call, so a changed value shows at the next read,
 * though a choice already made from the old value stands. The id lists are also rebuilt on each
 * read, trimmed and without repeats, with the default unit added last. Fields declared here serve
 * both platforms.
 */
using CorvaneGames.LumoraModule.AdConfigs;
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>The mediation adapter's key, ad units and switches. An empty id means that the unit is not configured.</summary>
public sealed partial class ApplovinMediationServiceConfig : IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    /// <summary>
    /// Reaches the service as ApplicationID; while it is empty, the service refuses to start the
    /// SDK.
    /// </summary>
    public string _maxSdkKey = "";
    [RemoteSetting("bannerInitialPollDelay")] public float bannerInitialPollDelay = 5;
    [RemoteSetting("bannerRevenuePollInterval")] public float bannerRevenuePollInterval = 10;
    /// <summary>
    /// Looked at only when the rotation polls, so the switch falls on the first poll at or after
    /// this many seconds. With polls every 10 seconds, a value of 25 acts at about 30.
    /// </summary>
    [RemoteSetting("bannerForceSwitchInterval")] public float bannerForceSwitchInterval = 20;
    [RemoteSetting("adForceSwitchInterval")] public float adForceSwitchInterval = 30;
    public bool _isForChildren;
    public bool MuteAudio = true;
    public bool VerboseLogging;
    [RemoteSetting("adaptiveBannerEnabled")] public bool AdaptiveBanner = true;
    public Color BannerBackgroundColor = Color.White;
    [RemoteSetting("setAdjustIdAsApplovinUserId")] public bool SetAdjustIdAsUserId = true;

    public string ApplicationID => _maxSdkKey;
    public bool IsChildApp => _isForChildren;

    public string BannerID => _androidBannerAdUnitID;
    public string FastBannerId => androidFastBannerAdUnitId;
    public bool UseFastBanner => androidFastBanner;
    public bool ValidateFastBannerId => !string.IsNullOrEmpty(FastBannerId);
    public bool FastBannerTimeoutEnabled => androidFastBannerTimeoutEnabled;
    public float FastBannerTimeout => androidFastBannerTimeout;
    public bool UseBannerRevenueOptimization => androidBannerRevenueOptimization;
    /// <summary>
    /// False for a null list as well as an empty one. The default unit does not count, because a
    /// rotation needs something besides it.
    /// </summary>
    public bool ValidateBannerRevenueOptimizationIds => androidBannerAdUnitIds is { Count: > 0 };
    public float BannerInitialPollDelay => bannerInitialPollDelay;
    public float BannerRevenuePollInterval => bannerRevenuePollInterval;
    public float BannerForceSwitchInterval => bannerForceSwitchInterval;

    /// <summary>The fast unit when it is in use, the extra units, then the default one.</summary>
    public List<string> BannerAdUnitIds
    {
        get
        {
            // The fast unit leads because the rotation falls back on its first entry when no
            // banner is showing. With fast unit F, extras A and F, and default D, the result is F,
            // A, D: the second F is dropped.
            string[] fast = UseFastBanner && ValidateFastBannerId ? [FastBannerId] : [];
            return UnitIds([.. fast, .. androidBannerAdUnitIds ?? [], BannerID]);
        }
    }

    public string InterstitialID => _androidInterstitialAdUnitID;
    public bool UseInterstitialRevenueOptimization => _androidInterstitialOptimization;
    public bool UseFirstInterstitialTimeout => _androidFirstInterstitialTimeoutEnabled;
    public float FirstInterstitialTimeout => _androidFirstInterstitialTimeout;
    /// <summary>
    /// The default unit is added here, so the list holds it even when no extra units are
    /// configured.
    /// </summary>
    public List<string> InterstitialAdUnitIds => UnitIds([.. _androidInterstitialAdUnitIds, InterstitialID]);

    public string RewardedVideoID => _androidRewardedVideoAdUnitID;
    public bool UseRewardedVideoRevenueOptimization => _androidRewardedVideoOptimization;
    public bool UseFirstRewardedVideoTimeout => _androidFirstRewardedVideoTimeoutEnabled;
    public float FirstRewardedVideoTimeout => _androidFirstRewardedVideoTimeout;
    public List<string> RewardedVideoAdUnitIds => UnitIds([.. _androidRewardedVideoAdUnitIds, RewardedVideoID]);

    public float AdForceSwitchInterval => adForceSwitchInterval;
    public string AppOpenID => _androidAppOpenAdUnitID;
    public string MrecID => _androidMrecAdUnitID;

    /// <summary>
    /// These four report the bare switches of both platforms, without checking that the ids they
    /// need are there.
    /// </summary>
    public bool IsAndroidUsingFastBanner => androidFastBanner;
    public bool IsIosUsingFastBanner => iosFastBanner;
    public bool IsAndroidUsingBannerRevenueOptimization => androidBannerRevenueOptimization;
    public bool IsIosUsingBannerRevenueOptimization => iosBannerRevenueOptimization;

    /// <summary>Trims, then drops repeats: two units of one id would each count every impression.</summary>
    internal static List<string> UnitIds(IEnumerable<string> ids) => [.. ids.Select(id => id.Trim()).Distinct()];
}
