/*
 * Compares what an impression pays per thousand, in dollars, with a list of thresholds and sends
 * an event for those it reaches. ProcessAndSendEcpmEvents picks the thresholds and builds the
 * event names, while the CheckAndSend methods test one threshold under a name the caller gives.
 * Both routes end in the same two senders, each behind its own switch.
 */
using System.Globalization;
using CorvaneGames.VantorModule;

namespace CorvaneGames.LumoraModule;

// The events of an impression that pays more than a threshold.
public static partial class LumoraUtility
{
    public static void ProcessAndSendEcpmEvents(AdRevenueDTO adRevenueDTO, IEnumerable<int>? thresholds)
    {
        var ecpm = adRevenueDTO.EcpmInDollar;
        Logger.Debug("Revenue in dollars: {0}", adRevenueDTO.Revenue);
        // The limit itself is refused too: with a limit of 100, revenue of 0.10 dollars gives an
        // eCPM of 100 and sends no eCPM event.
        if (ecpm >= Config.MaxEcpmThreshold)
        {
            Logger.Warning(
                $"ecpmInDollar ({ecpm}) is higher than maxEcpmThreshold ({Config.MaxEcpmThreshold}). Not sending this event.");
            return;
        }

        // Highest first, so that the return below leaves just the best threshold reached. Revenue
        // of 0.025 dollars is an eCPM of 25: with thresholds 10, 50 and 20 it skips 50 and sends
        // 20, and goes on to 10 only when CumulativeEcpmEvents is on.
        foreach (var threshold in thresholds?.OrderDescending().ToList() ?? [])
        {
            // Asked this way round, an eCPM that is not a number reaches no threshold.
            var reached = ecpm >= threshold;
            Logger.Debug("ecpmInDollar: {0} < ecpmEventThreshold: {1} = {2}", ecpm, threshold, !reached);
            if (!reached)
            {
                Logger.Debug("skipping this threshold...");
                continue;
            }

            var eventName = VantorUtility.GetECPMEventName(threshold);
            SendEcpmEventsToAdjust(adRevenueDTO, eventName);
            SendEcpmEventsToFirebase(adRevenueDTO, eventName);
            if (!Config.CumulativeEcpmEvents)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Does not apply MaxEcpmThreshold, unlike ProcessAndSendEcpmEvents.
    /// </summary>
    public static void CheckAndSendEcpmAdjustEvent(AdRevenueDTO adRevenueDTO, int ecpmEventThreshold, string eventName)
    {
        if (adRevenueDTO.EcpmInDollar >= ecpmEventThreshold)
        {
            SendEcpmEventsToAdjust(adRevenueDTO, eventName);
        }
    }

    public static void CheckAndSendEcpmFirebaseEvent(AdRevenueDTO adRevenueDTO, int ecpmEventThreshold, string eventName)
    {
        if (adRevenueDTO.EcpmInDollar >= ecpmEventThreshold)
        {
            SendEcpmEventsToFirebase(adRevenueDTO, eventName);
        }
    }

    public static void SendEcpmEventsToAdjust(AdRevenueDTO adRevenueDTO, string eventName)
    {
        if (SwitchedOn(Config.SendEcpmEventsToAdjust, "ECPM events to Adjust"))
        {
            // The amount is what this one impression earned, in dollars, not its eCPM.
            AttributionAdapter?.SendECPMEvent(eventName, adRevenueDTO.Revenue, Currency);
            Logger.Debug("Sent ECPM Event to Adjust: {0}; {1}", eventName, adRevenueDTO.Revenue);
        }
    }

    public static void SendEcpmEventsToFirebase(AdRevenueDTO adRevenueDTO, string eventName)
    {
        if (!SwitchedOn(Config.SendEcpmEventsToFirebase, "ECPM events to Firebase"))
        {
            return;
        }

        var parameters = Money(adRevenueDTO.Revenue);
        // Whole cents as text, with the fraction cut off: revenue of 0.0123456 dollars is an eCPM
        // of 1234.56 cents and is sent as "1234".
        parameters["ecpm"] = ((int)adRevenueDTO.Ecpm).ToString(CultureInfo.InvariantCulture);
        parameters["ecpm_cumulative"] = adRevenueDTO.Revenue;
        AnalyticsAdapter?.SendCustom(eventName, parameters);
        Logger.Debug("Sent ECPM Event to Firebase: {0}; {1} USD; ecpm = {2}", eventName, adRevenueDTO.Revenue, adRevenueDTO.Ecpm);
    }
}
