/*
 * Sends the load, error and action events of an ad to Firebase, and holds what the revenue senders
 * share: the adapters, the parameter builders and the switch check. Each sender starts from a
 * fresh dictionary made by Describe, DescribeWithTag or Money and adds its own keys before handing
 * it over.
 */
using CorvaneGames.VantorModule;

namespace CorvaneGames.LumoraModule;

/// <summary>Turns ad records into analytics events. An adapter that is missing or switched off loses only its own events.</summary>
public static partial class LumoraUtility
{
    private const string Currency = "USD";
    private const string TagParameter = "ad_tag";
    private const string NetworkPlacementParameter = "ad_network_placement";

    private static LumoraConfig Config => Lumora.Config;
    private static Logger Logger => Lumora.Instance.Logger;
    /// <summary>
    /// Looked up at each use and null when the service is absent, so callers need the ?. operator;
    /// their log lines are written even then.
    /// </summary>
    private static IAdjustAnalyticsService? AttributionAdapter => Vantor.Service<IAdjustAnalyticsService>();
    private static IFirebaseAnalyticsService? AnalyticsAdapter => Vantor.Service<IFirebaseAnalyticsService>();

    public static void SendAdData(AdDTO adDTO) => SendAdDataToFirebase(adDTO);

    public static void SendAdErrorData(AdDTO adDTO, AdErrorDTO adErrorDTO) => SendAdErrorDataToFirebase(adDTO, adErrorDTO);

    public static void SendAdDataToFirebase(AdDTO adDTO)
    {
        var parameters = DescribeWithTag(adDTO);
        // Seconds here, but the latency on the next line is in milliseconds.
        parameters["ad_loading_duration"] = adDTO.LoadingDuration;
        parameters["ad_waterfall_latency"] = adDTO.WaterfallLatency;
        AnalyticsAdapter?.SendCustom(adDTO.Format.ToLowerInvariant() + "_loaded", parameters);
        Logger.Info("Sending ad data events to Firebase...");
    }

    public static void SendAdErrorDataToFirebase(AdDTO adDTO, AdErrorDTO adErrorDTO)
    {
        var parameters = DescribeWithTag(adDTO);
        parameters["ad_error_type"] = adErrorDTO.OpType.ToString();
        parameters["ad_error_reason"] = adErrorDTO.Reason;
        AnalyticsAdapter?.SendCustom("ad_error_data", parameters);
    }

    /// <summary>
    /// The name comes from the enum member, as Watched gives "ad_watched", so renaming a member
    /// renames its event.
    /// </summary>
    public static void SendAdAction(AdAction adAction, AdDTO adDTO) =>
        AnalyticsAdapter?.SendCustom("ad_" + adAction.ToString().ToLowerInvariant(), DescribeWithTag(adDTO));

    private static Dictionary<string, object?> Describe(AdDTO ad) => new()
    {
        [AnalyticsParameters.AdPlatform] = ad.MediationSource,
        [AnalyticsParameters.AdSource] = ad.Source,
        [AnalyticsParameters.AdUnitName] = ad.Id,
        [AnalyticsParameters.AdFormat] = ad.Format,
    };

    /// <summary>
    /// Copies the shared keys and adds the tag under the name that the custom revenue events use
    /// too.
    /// </summary>
    private static Dictionary<string, object?> DescribeWithTag(AdDTO ad) => new(Describe(ad)) { [TagParameter] = ad.Tag };

    private static Dictionary<string, object?> Money(double dollars) => new()
    {
        [AnalyticsParameters.Currency] = Currency,
        [AnalyticsParameters.Value] = dollars,
    };

    /// <summary>
    /// Returns the flag unchanged and logs when it is off, so a sender can use the call as its
    /// guard.
    /// </summary>
    private static bool SwitchedOn(bool enabled, string what)
    {
        if (!enabled)
        {
            Logger.Info($"Sending {what} is disabled.");
        }

        return enabled;
    }
}
