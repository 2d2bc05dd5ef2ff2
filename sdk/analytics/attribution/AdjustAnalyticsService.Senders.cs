/*
 * Sends custom events, priced events and ad revenue to the attribution SDK. The checks sit inside
 * WhenInitialized, so a bad amount or source is logged only when the send runs, not at the call.
 * Events need a token from TokenOf, whereas ad revenue goes out under a source. Track holds the
 * token lookup for sends that build their event from the token.
 */
namespace CorvaneGames.VantorModule.Services.Adjust;

// Every send waits for the adapter's successful start; after a failed one it is never made.
public sealed partial class AdjustAnalyticsService
{
    private const string InvalidSource = "source is invalid!";

    /// <summary>A word in a mediator's name, and what the service calls that mediator. The first match counts.</summary>
    private static IEnumerable<(string Word, string Source)> RevenueSources =>
    [
        ("applovin", "applovin_max_sdk"), ("admost", "admost_sdk"), ("mopub", "mopub"), ("admob", "admob_sdk"),
        ("ironsource", "ironsource_sdk"),
    ];

    public override void SendCustom(string? eventName, EventData? parameters = null) => WhenInitialized(
        () => Track(eventName, token =>
        {
            // Reached only when a token was found, since Track calls this lambda with it; the log
            // line comes before the send.
            Logger.Debug("Send custom event: {0} ({1})", eventName, token);
            if (parameters is not null)
            {
                Logger.Debug(Listing(parameters));
            }

            var culture = Run.Current.Options.Culture;
            // Values become text in the run's culture, so 1.5 may read "1.5" or "1,5". A null
            // value becomes an empty text and its key stays.
            var texts = parameters?.Select(pair => (pair.Key, Convert.ToString(pair.Value, culture) ?? ""));
            return new AttributionEvent(token) { Parameters = [.. texts ?? []] };
        }),
        nameof(SendCustom));

    public void SendECPMEvent(string? eventName, double ecpm, string currency) => WhenInitialized(
        () =>
        {
            if (TokenOf<IAdjustAnalyticsService>(eventName) is { } token)
            {
                Sdk.Track(new AttributionEvent(token) { Revenue = (ecpm, currency) });
                Logger.Debug("Send ECPM event: {0} ({1})", eventName, token);
            }
        },
        nameof(SendECPMEvent));

    public void SendAdRevenue(
        double revenue, string networkName, string adUnitId, string placement, string? sdkSource, string currency) =>
        WhenInitialized(
            () =>
            {
                // With no match, or a null sdkSource, FirstOrDefault gives the default tuple,
                // whose Source is null. Case is ignored: "AppLovin MAX" gives "applovin_max_sdk".
                string? source = RevenueSources
                    .FirstOrDefault(known => sdkSource?.Contains(known.Word, StringComparison.OrdinalIgnoreCase) == true).Source;
                // The pattern refuses NaN along with 0 and negative amounts. A bad amount is
                // reported ahead of a bad source.
                if (revenue is not > 0 || source is null)
                {
                    Logger.Error(revenue > 0 ? InvalidSource : "Revenue value is invalid.");
                    return;
                }

                Sdk.TrackAdRevenue(new AttributedAdRevenue(source, revenue, currency, networkName, adUnitId, placement));
                Logger.Debug(
                    "Send ad revenue event: {0} ({1}): {2} {3}; {4}; {5}",
                    source, networkName, revenue, currency, adUnitId, placement);
            },
            nameof(SendAdRevenue));

    public void SendAdRevenue(string? source, string? payload) => WhenInitialized(
        () =>
        {
            // An empty source is reported ahead of an empty payload; either one stops the send.
            if (string.IsNullOrEmpty(source) || string.IsNullOrEmpty(payload))
            {
                Logger.Error(string.IsNullOrEmpty(source) ? InvalidSource : "payload is invalid!");
                return;
            }

            // When GetToken gives null, the source is used as it stands.
            string token = VantorUtility.GetToken<IAdjustAnalyticsService>(source) ?? source;
            Sdk.TrackAdRevenue(token, payload);
            Logger.Debug("Send ad revenue event: {0} ({1})", source, token);
        },
        nameof(SendAdRevenue));

    // Conversion values belong to the other platform's store; here there is nothing to update.
    public void UpdateConversion(int conversionValue) => WhenInitialized(null, nameof(UpdateConversion));

    public void UpdateConversion(string eventName)
    {
        // As above.
    }

    /// <summary>
    /// Calls create only when there is a token. It does not wait by itself, so callers wrap it in
    /// WhenInitialized.
    /// </summary>
    private void Track(string? eventName, Func<string, AttributionEvent> create)
    {
        if (TokenOf<IAdjustAnalyticsService>(eventName) is { } token)
        {
            Sdk.Track(create(token));
        }
    }
}
