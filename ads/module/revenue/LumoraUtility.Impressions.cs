/*
 * Sends everything that one paid impression gives to Adjust and Firebase. AdWrapper calls
 * ProcessAndSendRevenueData with the format's own lists, and that method runs the eCPM, plain
 * revenue, cumulative and custom steps in turn. The cumulative step changes the stored total, so a
 * second call for the same impression would count its revenue twice.
 */
namespace CorvaneGames.LumoraModule;

// The events that every paid impression gives.
public static partial class LumoraUtility
{
    public static void ProcessAndSendRevenueData(
        AdDTO adDTO,
        AdRevenueDTO adRevenueDTO,
        IEnumerable<int>? ecpmThresholds,
        IEnumerable<int>? cumulativeRevenueThresholds,
        IEnumerable<string>? customRevenueEvents)
    {
        // A refusal inside this step, such as an eCPM over the limit, ends this step alone; the
        // impression's revenue is still reported and added to the total below.
        ProcessAndSendEcpmEvents(adRevenueDTO, ecpmThresholds);
        SendRevenueDataToAdjust(adDTO, adRevenueDTO);
        SendRevenueDataToFirebase(adDTO, adRevenueDTO);
        ProcessAndSendCumulativeRevenueEvents(adRevenueDTO, cumulativeRevenueThresholds);
        SendCustomRevenueDataToFirebase(customRevenueEvents, adDTO, adRevenueDTO);
    }

    public static void SendRevenueDataToAdjust(AdDTO adDTO, AdRevenueDTO adRevenueDTO)
    {
        if (!SwitchedOn(Config.SendAdRevenueEventsToAdjust, "ad revenue events to Adjust"))
        {
            return;
        }

        // Adjust is given the placement tag where Firebase is given the ad format.
        AttributionAdapter?.SendAdRevenue(adRevenueDTO.Revenue, adDTO.Source, adDTO.Id, adDTO.Tag, adDTO.MediationSource, Currency);
        Logger.Debug(
            "Sent ad revenue event to Adjust: {0}; {1}; {2}; {3}; {4}",
            adRevenueDTO.Revenue, adDTO.Source, adDTO.Id, adDTO.Tag, adDTO.MediationSource);
    }

    public static void SendRevenueDataToFirebase(AdDTO adDTO, AdRevenueDTO adRevenueDTO)
    {
        if (!SwitchedOn(Config.SendAdRevenueEventsToFirebase, "ad revenue events to Firebase"))
        {
            return;
        }

        var extra = new Dictionary<string, object?> { [NetworkPlacementParameter] = adDTO.NetworkPlacement };
        AnalyticsAdapter?.SendAdImpression(
            adRevenueDTO.Revenue, adDTO.Source, adDTO.Id, adDTO.Format, adDTO.MediationSource, Currency, extra);
        Logger.Debug(
            "Sent ad revenue event to Firebase: {0}; {1}; {2}; {3}; {4}",
            adRevenueDTO.Revenue, adDTO.Source, adDTO.Id, adDTO.Format, adDTO.MediationSource);
    }

    /// <summary>
    /// No switch guards these events: the list decides, and a null or empty one sends nothing.
    /// </summary>
    public static void SendCustomRevenueDataToFirebase(IEnumerable<string>? eventList, AdDTO adDTO, AdRevenueDTO adRevenueDTO)
    {
        foreach (var eventName in eventList ?? [])
        {
            // Built anew for each name, so changes made to one event's parameters cannot reach the
            // next. Describe leaves out the tag, which is why it is added below.
            var parameters = Describe(adDTO);
            parameters[AnalyticsParameters.Value] = adRevenueDTO.Revenue;
            parameters[AnalyticsParameters.Currency] = Currency;
            parameters[TagParameter] = adDTO.Tag;
            parameters[NetworkPlacementParameter] = adDTO.NetworkPlacement;
            AnalyticsAdapter?.SendCustom(eventName, parameters);
        }
    }
}
