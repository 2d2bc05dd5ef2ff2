/*
 * Implements the game-analytics events without sending anything: each method drops its arguments
 * and calls the inherited Warn. Inject creates an instance and registers it with Vantor. Readiness
 * and the failed start result come from NullAnalyticsService, so code that waits for this service
 * is told at once that it failed.
 */
namespace CorvaneGames.VantorModule;

/// <summary>Stands in for a game-analytics service, which this build does not include.</summary>
public sealed class NullGameAnalyticsService() : NullAnalyticsService("game analytics"), IGameAnalyticsService
{
    /// <summary>
    /// Each call builds and registers a new instance.
    /// </summary>
    public static void Inject() => Vantor.RegisterService(new NullGameAnalyticsService());

    /// <summary>
    /// C# takes an optional argument's default from the type the call is made through. Calls
    /// through IGameAnalyticsService use the defaults there, so keep the two sets equal.
    /// </summary>
    public void SendDesignEvent(string eventName, EventData? customFields = null) => Warn();

    public void SendDesignEvent(string eventName, float eventValue, EventData? customFields = null) => Warn();

    public void SendErrorEvent(ErrorSeverity severity, string message, EventData? customFields = null) => Warn();

    public void SendResourceEvent(
        ResourceFlowType flowType, string currency, float amount, string itemType, string itemId,
        EventData? customFields = null) => Warn();

    /// <summary>
    /// The warning names only the service, so the log does not show which event or overload was
    /// called.
    /// </summary>
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, EventData? customFields = null) => Warn();

    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration,
        EventData? customFields = null) => Warn();

    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason,
        EventData? customFields = null) => Warn();

    /// <summary>
    /// The overloads stay separate, though their bodies are the same, because the interface demands
    /// each signature.
    /// </summary>
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, EventData? customFields = null) => Warn();

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, int score, EventData? customFields = null) => Warn();

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02,
        EventData? customFields = null) => Warn();

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, int score,
        EventData? customFields = null) => Warn();

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        EventData? customFields = null) => Warn();

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score,
        EventData? customFields = null) => Warn();

    /// <summary>
    /// No custom fields here, to match the interface's signature.
    /// </summary>
    public void SendImpressionEvent(
        string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId, string countryCode,
        string sdkName) => Warn();
}
