/*
 * Ties the adapter's start to CVAdmostBridge: success when the bridge is up, failure when the
 * timeout comes first. Custom events end in a warning.
 */
using CorvaneGames.Bridges;

namespace CorvaneGames.VantorModule.Services.Admost;

/// <summary>The second ad network's adapter. It is up when that network's bridge is, and sends no events.</summary>
public sealed class AdmostAnalyticsService : AnalyticsAdapter<AdmostAnalyticsService>, IAdmostAnalyticsService
{
    public override void SendCustom(string? eventName, EventData? parameters = null) =>
        WhenInitialized(() => Logger.Warning("Sending custom events is not available"), nameof(SendCustom));

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        Action onTimeout = () =>
        {
            Logger.Info("Initialized with failure. Reason: Timeout");
            setResult(InitializationResult.FailedToInitialize);
        };
        // Listening starts before the bridge is asked, in case it answers at once; stopping would
        // otherwise come too early. Both calls need the same delegate, hence the variable.
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutManager.InitializationContext, onTimeout);
        CVAdmostBridge.Instance.WhenInitialized(() =>
        {
            TimeoutManager.Instance.StopListeningForTimeout(TimeoutManager.InitializationContext, onTimeout);
            setResult(InitializationResult.Initialized);
        });
    }
}
