/*
 * Adds each impression's revenue to the stored total and reports the thresholds that this addition
 * passes. ProcessAndSendCumulativeRevenueEvents compares the total before and after, then calls
 * the Firebase and Adjust senders for each crossed threshold. The senders check their own switch
 * but not the crossing, so a direct caller must have checked that itself.
 */
using CorvaneGames.VantorModule;

namespace CorvaneGames.LumoraModule;

// The device's total revenue, and the events of the thresholds that it crosses.
public static partial class LumoraUtility
{
    private const double CentsPerDollar = 100;

    public static void ProcessAndSendCumulativeRevenueEvents(AdRevenueDTO adRevenueDTO, IEnumerable<int>? thresholds)
    {
        // The total only grows, which is what makes each threshold's events go out once.
        if (!double.IsFinite(adRevenueDTO.Revenue) || adRevenueDTO.Revenue < 0)
        {
            Logger.Warning($"Revenue ({adRevenueDTO.Revenue}) is not an amount. Not adding it to the cumulative revenue.");
            return;
        }

        var previous = Lumora.CumulativeRevenue;
        var total = previous + adRevenueDTO.Revenue;
        // Stored whatever the list and the switches say, so a threshold passed while a sender is
        // off is not reported later.
        Lumora.CumulativeRevenue = total;
        Logger.Debug("Cumulative Revenue in dollars is now: {0}", total);

        foreach (var cents in thresholds ?? [])
        {
            // The divisor is a double, so 5 cents become 0.05 dollars and not 0.
            var dollars = cents / CentsPerDollar;
            // A total that goes from 0.08 to 0.12 dollars crosses 10 cents, but not 5, which was
            // passed before, nor 20. One large amount can cross several thresholds, and zero
            // revenue crosses none.
            var crossed = total >= dollars && dollars > previous;
            Logger.Debug(
                "newCumulativeRevenue: {0} >= thresholdInDollars: {1} > previousCumulativeRevenue: {2} = {3}",
                total, dollars, previous, crossed);
            if (crossed)
            {
                Logger.Debug("Sending the cumulative revenue events after passing threshold: {0} cents", cents);
                SendCumulativeRevenueEventsToFirebase(cents, total);
                SendCumulativeRevenueEventsToAdjust(cents, total);
            }
        }
    }

    public static void SendCumulativeRevenueEventsToFirebase(int thresholdInCents, double cumulativeRevenueInDollars)
    {
        if (!SwitchedOn(Config.SendCumulativeRevenueEventsToFirebase, "Cumulative Revenue Events to Firebase"))
        {
            return;
        }

        var eventName = VantorUtility.GetCumulativeRevenueEventName(thresholdInCents);
        AnalyticsAdapter?.SendCustom(eventName, Money(cumulativeRevenueInDollars));
        Logger.Debug("Sent Cumulative Revenue Event to Firebase: {0}; {1} USD;", eventName, cumulativeRevenueInDollars);
    }

    public static void SendCumulativeRevenueEventsToAdjust(int thresholdInCents, double cumulativeRevenueInDollars)
    {
        if (!SwitchedOn(Config.SendCumulativeRevenueEventsToAdjust, "Cumulative Revenue Events to Adjust"))
        {
            return;
        }

        var eventName = VantorUtility.GetCumulativeRevenueEventName(thresholdInCents);
        // Adjust gets two events per threshold: this one carries the running total, the next has
        // no parameters.
        AttributionAdapter?.SendECPMEvent(eventName, cumulativeRevenueInDollars, Currency);
        AttributionAdapter?.SendCustom(VantorUtility.GetCumulativeRevenueCountEventName(thresholdInCents), null);
        Logger.Debug("Sent Cumulative Revenue Event to Adjust: {0}; {1}", eventName, cumulativeRevenueInDollars);
    }
}
