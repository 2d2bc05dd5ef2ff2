/*
 * Lists the events of a game-analytics service, built around enums that say what happened and
 * strings that say to what. Most events come as a family of overloads that differ in their
 * optional details, so the argument types decide which one is called. NullGameAnalyticsService
 * implements the whole interface, so a member added here must be added there too or the build
 * breaks.
 */
namespace CorvaneGames.VantorModule;

/// <summary>The events of a game-analytics service. This build has only a placeholder for it.</summary>
public interface IGameAnalyticsService : IAnalyticsService
{
    void SendDesignEvent(string eventName, EventData? customFields = null);
    void SendDesignEvent(string eventName, float eventValue, EventData? customFields = null);
    void SendErrorEvent(ErrorSeverity severity, string message, EventData? customFields = null);
    /// <summary>
    /// The direction lies in flowType, Source for a gain and Sink for a spend, and not in the
    /// amount's sign.
    /// </summary>
    void SendResourceEvent(
        ResourceFlowType flowType, string currency, float amount, string itemType, string itemId,
        EventData? customFields = null);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, EventData? customFields = null);
    void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration, EventData? customFields = null);
    void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason,
        EventData? customFields = null);
    /// <summary>
    /// The six overloads take one to three progression strings, each with or without a score. The
    /// score follows the last string, as in (Complete, "world1", "level2", 300).
    /// </summary>
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, EventData? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, int score, EventData? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, EventData? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, int score,
        EventData? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        EventData? customFields = null);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score,
        EventData? customFields = null);
    /// <summary>
    /// Unlike the other events here, this one takes no custom fields.
    /// </summary>
    void SendImpressionEvent(
        string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId, string countryCode,
        string sdkName);
}
