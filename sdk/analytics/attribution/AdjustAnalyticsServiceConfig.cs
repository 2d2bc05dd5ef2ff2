/*
 * Holds the settings that AdjustAnalyticsService starts the attribution SDK with. Its Options
 * method copies them into AttributionOptions for Sdk.Start, so changing those fields later does
 * not alter the options already passed. The deeplink flag is read separately, at each deferred
 * link that is not empty. AppToken and Region are derived from the fields, and an empty AppToken
 * makes the start fail.
 */
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.VantorModule.Services.Adjust;

/// <summary>What the attribution service is started with.</summary>
public sealed class AdjustAnalyticsServiceConfig
{
    [RemoteSetting("adjustAndroidToken", true, Secret = true)] public string androidAppToken = "";
    [RemoteSetting("adjustIosToken", true, Secret = true)] public string iosAppToken = "";

    /// <summary>Report deferred deep links as an event.</summary>
    [RemoteSetting("adjustDeeplink", true)] public bool deeplink;

    [RemoteSetting("adjustLogLevel", true)] public AttributionLogLevel AdjustLogLevel = AttributionLogLevel.Suppress;
    /// <summary>
    /// Has no RemoteSetting, unlike the other fields.
    /// </summary>
    public AttributionEnvironment Environment = AttributionEnvironment.Production;
    [RemoteSetting("adjustEventBuffering", true)] public bool eventBuffering;
    [RemoteSetting("adjustSendInBackground", true)] public bool sendInBackground;
    /// <summary>
    /// Passed on as OpenDeferredLinks; whether the link is also reported as an event depends on
    /// deeplink instead.
    /// </summary>
    [RemoteSetting("adjustLaunchDeferredDeeplink", true)] public bool launchDeferredDeeplink = true;
    [RemoteSetting("adjustNeedsCost", true)] public bool needsCost;
    [RemoteSetting("adjustCoppaCompliant", true)] public bool coppaCompliant;
    [RemoteSetting("adjustLinkMe", true)] public bool linkMe;
    [RemoteSetting("adjustDefaultTracker", true)] public string defaultTracker = "";
    /// <summary>
    /// Options passes only the text of Region: Default and undefined values give an empty one, and
    /// DataResidencyTK gives "data-residency-tr".
    /// </summary>
    [RemoteSetting("adjustUrlStrategy", true)] public UrlStrategy urlStrategy;

    /// <summary>In seconds.</summary>
    [RemoteSetting("adjustStartDelay", true)] public double startDelay;

    /// <summary>
    /// This and info1 to info4 go into one Secret list in this order, so swapping two changes what
    /// is passed.
    /// </summary>
    [RemoteSetting("adjustSecretId", true, Secret = true)] public long secretId;
    [RemoteSetting("adjustInfo1", true, Secret = true)] public long info1;
    [RemoteSetting("adjustInfo2", true, Secret = true)] public long info2;
    [RemoteSetting("adjustInfo3", true, Secret = true)] public long info3;
    [RemoteSetting("adjustInfo4", true, Secret = true)] public long info4;
    [RemoteSetting("adjustPreinstallTracking", true)] public bool preinstallTracking;
    [RemoteSetting("adjustPreinstallFilePath", true)] public string preinstallFilePath = "";
    [RemoteSetting("adjustPlayStoreKidsApp", true)] public bool playStoreKidsApp;
    /// <summary>
    /// This and the next three flags start out true, so a config that leaves them alone has them
    /// on.
    /// </summary>
    [RemoteSetting("adjustIadInfoReading", true)] public bool iadInfoReading = true;
    [RemoteSetting("adjustAdServicesInfoReading", true)] public bool adServicesInfoReading = true;
    [RemoteSetting("adjustIdfaInfoReading", true)] public bool idfaInfoReading = true;
    [RemoteSetting("adjustSkAdNetworkHandling", true)] public bool skAdNetworkHandling = true;

    public string AppToken => androidAppToken;

    /// <summary>The URL strategy as the service spells it.</summary>
    internal string Region => urlStrategy switch
    {
        UrlStrategy.DataResidencyEU => "data-residency-eu",
        UrlStrategy.DataResidencyTK => "data-residency-tr",
        UrlStrategy.DataResidencyUS => "data-residency-us",
        UrlStrategy.India => "india",
        UrlStrategy.China => "china",
        _ => "",
    };
}
