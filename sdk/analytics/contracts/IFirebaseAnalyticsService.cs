/*
 * Lists the standard events of the analytics suite that CVFirebaseBridge brings up, with typed
 * arguments for each event's own values. Each method ends in an optional EventData for further
 * parameters, and an implementation must also supply the members of IAnalyticsService.
 */
namespace CorvaneGames.VantorModule;

/// <summary>The analytics service's standard events. Extra parameters may be integers, floating numbers and texts.</summary>
public interface IFirebaseAnalyticsService : IAnalyticsService
{
    void SendAppOpen(EventData? extraParameters = null);
    void SendAdImpression(
        double revenue, string networkName, string adUnitId, string adFormat, string sdkSource, string currency,
        EventData? extraParameters = null);
    /// <summary>
    /// The type of the amount picks the overload: 5 goes to the long one and 5.0 to the double one.
    /// The spending events below are split in the same way.
    /// </summary>
    void SendEarnVirtualCurrency(string currency, long amount, EventData? extraParameters = null);
    void SendEarnVirtualCurrency(string currency, double amount, EventData? extraParameters = null);
    void SendLevelStart(string levelName, EventData? extraParameters = null);
    /// <summary>
    /// The outcome is an argument here, whereas IEngineAnalyticsService has separate methods for a
    /// level's end and its failure.
    /// </summary>
    void SendLevelEnd(string levelName, bool success, EventData? extraParameters = null);
    void SendLevelUp(long level, EventData? extraParameters = null);
    void SendLevelUp(long level, string character, EventData? extraParameters = null);
    void SendScreenView(string screenClass, string screenName, EventData? extraParameters = null);
    void SendSpendVirtualCurrency(string currency, string itemName, long amount, EventData? extraParameters = null);
    void SendSpendVirtualCurrency(string currency, string itemName, double amount, EventData? extraParameters = null);
    void SendTutorialBegin(EventData? extraParameters = null);
    void SendTutorialEnd(EventData? extraParameters = null);
}
