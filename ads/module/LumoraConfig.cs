/*
 * Holds the ad module's switches, caps and thresholds as properties with built-in defaults, each
 * remote one bound to a key by its attribute. Lumora reads the load switches when the formats
 * start, and the rewarded video's hold at each close. The threshold lists are of the kind that the
 * Validate methods take. Property names matter as well: the start's log lines and the debug page's
 * titles are made from them, so a rename shows there.
 */
using CorvaneGames.ZephrelModule;
using static CorvaneGames.ZephrelModule.RemoteSettingAttribute.Parser;

namespace CorvaneGames.LumoraModule;

/// <summary>
/// The ad module's settings. Caps are in seconds, eCPM thresholds in US dollars per thousand impressions, cumulative
/// thresholds in US cents.
/// </summary>
public sealed partial class LumoraConfig : ModuleConfig
{
    /// <summary>
    /// Default entry of the custom Firebase lists for interstitial, rewarded video and app open;
    /// the banner and MREC lists start empty.
    /// </summary>
    private const string TotalRevenueEvent = "ad_revenue_total";

    /// <summary>
    /// Keys are spelled out apart from the property names and may differ, as here and in
    /// adsTestDevices for TestDeviceIds. Renaming a property therefore leaves its key as it was.
    /// </summary>
    [RemoteSetting("adsEnabled")]
    public override bool Enabled { get; set; } = true;

    [RemoteSetting("adsLogFlags")]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    /// <summary>
    /// Fixed in code: it has neither a key nor a setter, unlike the settings around it.
    /// </summary>
    public override bool InternetRequired => true;

    /// <summary>
    /// Governs only the load at the start. When the network returns, a banner that is not loaded is
    /// requested whatever this says.
    /// </summary>
    [RemoteSetting("autoLoadBannerAfterInit")]
    public bool AutoLoadBannerAfterInit { get; set; } = true;

    [RemoteSetting("autoShowBannerAfterLoad")]
    public bool AutoShowBannerAfterLoad { get; set; } = true;

    /// <summary>
    /// An eCPM of 100 dollars is 0.10 dollars for one impression, so these defaults stand for
    /// single impressions worth 0.10, 0.50 and 1.00 dollars. Each number needs its own event name
    /// in Vantor's table.
    /// </summary>
    [RemoteSetting("bannerEcpmEventThresholds", parser: JSON)]
    public List<int> BannerEcpmEventThresholds { get; set; } = [100, 500, 1000];

    /// <summary>
    /// The defaults are 0.50, 1 and 2 dollars. Lumora.CumulativeRevenue is kept in dollars, so a
    /// comparison with it needs a factor of 100. ValidateCumulativeRevenueEvents looks for two
    /// events per number, one for the amount and one for the count.
    /// </summary>
    [RemoteSetting("bannerCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int> BannerCumulativeRevenueEventThresholds { get; set; } = [50, 100, 200];

    [RemoteSetting("customBannerRevenueEventsToFirebase", parser: JSON)]
    public List<string> CustomBannerRevenueEventsToFirebase { get; set; } = [];

    [RemoteSetting("autoLoadInterstitialAfterInit")]
    public bool AutoLoadInterstitialAfterInit { get; set; } = true;

    /// <summary>Also decides whether a close renews the cap.</summary>
    [RemoteSetting("autoLoadInterstitialAfterClose")]
    public bool AutoLoadInterstitialAfterClose { get; set; } = true;

    /// <summary>
    /// Without an initializer the default is 0 seconds.
    /// </summary>
    [RemoteSetting("firstInterstitialShowCap")]
    public int FirstInterstitialShowCap { get; set; }

    /// <summary>How long a rewarded video holds interstitials off; 0 or less for not at all.</summary>
    [RemoteSetting("rewardedVideoInterstitialCap")]
    public int RewardedVideoInterstitialCap { get; set; } = 15;

    /// <summary>
    /// Separate from RewardedVideoInterstitialCap, which moves the interstitial's NextShowTime
    /// after a rewarded video even when this is 0.
    /// </summary>
    [RemoteSetting("interstitialShowCap")]
    public int InterstitialShowCap { get; set; }

    [RemoteSetting("interstitialEcpmEventThresholds", parser: JSON)]
    public List<int> InterstitialEcpmEventThresholds { get; set; } = [100, 500, 1000];

    [RemoteSetting("interstitialCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int> InterstitialCumulativeRevenueEventThresholds { get; set; } = [50, 100, 200];

    [RemoteSetting("customInterstitialRevenueEventsToFirebase", parser: JSON)]
    public List<string> CustomInterstitialRevenueEventsToFirebase { get; set; } = [TotalRevenueEvent];

    [RemoteSetting("autoLoadRewardedVideoAfterInit")]
    public bool AutoLoadRewardedVideoAfterInit { get; set; } = true;

    /// <summary>
    /// This class has no show cap for rewarded videos, so the switch bears on no cap, unlike its
    /// interstitial and app open counterparts.
    /// </summary>
    [RemoteSetting("autoLoadRewardedVideoAfterClose")]
    public bool AutoLoadRewardedVideoAfterClose { get; set; } = true;

    /// <summary>
    /// The key lacks the word Event that the property and the other formats' eCPM keys have, so it
    /// cannot be guessed from theirs.
    /// </summary>
    [RemoteSetting("rewardedVideoEcpmThresholds", parser: JSON)]
    public List<int> RewardedVideoEcpmEventThresholds { get; set; } = [100, 500, 1000];

    [RemoteSetting("rewardedVideoCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int> RewardedVideoCumulativeRevenueEventThresholds { get; set; } = [50, 100, 200];

    [RemoteSetting("customRewardedVideoRevenueEventsToFirebase", parser: JSON)]
    public List<string> CustomRewardedVideoRevenueEventsToFirebase { get; set; } = [TotalRevenueEvent];

    /// <summary>
    /// The one after-init load switch that is off by default. App open can still be loaded without
    /// it when the network returns.
    /// </summary>
    [RemoteSetting("autoLoadAppOpenAfterInit")]
    public bool AutoLoadAppOpenAfterInit { get; set; }

    /// <summary>Also decides whether a close renews the cap.</summary>
    [RemoteSetting("autoLoadAppOpenAfterClose")]
    public bool AutoLoadAppOpenAfterClose { get; set; } = true;

    [RemoteSetting("firstAppOpenShowCap")]
    public int FirstAppOpenShowCap { get; set; }

    /// <summary>
    /// In seconds and 0 by default, like the first cap above. The debug page shows both beside the
    /// running Cooldown.
    /// </summary>
    [RemoteSetting("appOpenShowCap")]
    public int AppOpenShowCap { get; set; }

    [RemoteSetting("appOpenEcpmEventThresholds", parser: JSON)]
    public List<int> AppOpenEcpmEventThresholds { get; set; } = [100, 500, 1000];

    [RemoteSetting("appOpenCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int> AppOpenCumulativeRevenueEventThresholds { get; set; } = [50, 100, 200];

    [RemoteSetting("customAppOpenRevenueEventsToFirebase", parser: JSON)]
    public List<string> CustomAppOpenRevenueEventsToFirebase { get; set; } = [TotalRevenueEvent];

    /// <summary>Shown on the debug page; the start does not load the MREC.</summary>
    [RemoteSetting("autoLoadMrecAfterInit")]
    public bool AutoLoadMrecAfterInit { get; set; } = true;

    /// <summary>
    /// Same unit and defaults as the other formats, but a list of its own, so a change here leaves
    /// theirs alone.
    /// </summary>
    [RemoteSetting("mrecEcpmEventThresholds", parser: JSON)]
    public List<int> MrecEcpmEventThresholds { get; set; } = [100, 500, 1000];

    [RemoteSetting("mrecCumulativeRevenueEventThresholds", parser: JSON)]
    public List<int> MrecCumulativeRevenueEventThresholds { get; set; } = [50, 100, 200];

    [RemoteSetting("customMrecRevenueEventsToFirebase", parser: JSON)]
    public List<string> CustomMrecRevenueEventsToFirebase { get; set; } = [];

    /// <summary>Send every eCPM threshold reached, not only the highest.</summary>
    [RemoteSetting("cumulativeEcpmEvents")]
    public bool CumulativeEcpmEvents { get; set; } = true;

    /// <summary>From this eCPM on, no eCPM event is sent.</summary>
    [RemoteSetting("maxEcpmThreshold")]
    public int MaxEcpmThreshold { get; set; } = 2500;

    [RemoteSetting("sendEcpmEventsToAdjust")]
    public bool SendEcpmEventsToAdjust { get; set; } = true;

    /// <summary>
    /// The only one of the six Adjust and Firebase send switches that is off by default.
    /// </summary>
    [RemoteSetting("sendAdRevenueEventsToAdjust")]
    public bool SendAdRevenueEventsToAdjust { get; set; }

    [RemoteSetting("sendCumulativeRevenueEventsToAdjust")]
    public bool SendCumulativeRevenueEventsToAdjust { get; set; } = true;

    [RemoteSetting("sendEcpmEventsToFirebase")]
    public bool SendEcpmEventsToFirebase { get; set; } = true;

    [RemoteSetting("sendAdRevenueEventsToFirebase")]
    public bool SendAdRevenueEventsToFirebase { get; set; } = true;

    [RemoteSetting("sendCumulativeRevenueEventsToFirebase")]
    public bool SendCumulativeRevenueEventsToFirebase { get; set; } = true;

    /// <summary>
    /// Off unless set. The tester check runs in the background from TestDeviceIds, so code that
    /// pairs this with Lumora.IsTesterDevice may see false at first.
    /// </summary>
    [RemoteSetting("openMediationDebuggerOnTestDevices")]
    public bool OpenMediationDebuggerOnTestDevices { get; set; }

    /// <summary>The advertising ids of testers' devices.</summary>
    [RemoteSetting("adsTestDevices", parser: JSON)]
    public List<string> TestDeviceIds { get; set; } = [];
}
