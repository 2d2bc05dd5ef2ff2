/*
 * Receives what the attribution SDK reports: a new install source, deferred deep links and event
 * receipts. The options built for Sdk.Start wire these methods up. The source and the link arrive
 * through MainThreadDispatcher; the receipt callbacks are handed over directly, and their log
 * lines are queued there by DebugLogMainThread.
 */
using CorvaneGames.Bridges;

namespace CorvaneGames.VantorModule.Services.Adjust;

// What the attribution service reports back.
public sealed partial class AdjustAnalyticsService
{
    private IAttributionInfo _attributionInfo = NullAttribution.Instance;
    private AttributionChangedDelegate? _attributionChangedDelegate;

    public IAttributionInfo GetAttribution() => _attributionInfo;

    /// <summary>
    /// A null removes the listener. An attribution reported earlier is not replayed; GetAttribution
    /// gives it.
    /// </summary>
    public void SetAttributionChangeCallback(AttributionChangedDelegate? callback) => _attributionChangedDelegate = callback;

    private void SetAdjustIdToAdmost(InstallSource source)
    {
        // The field is set before the listener is called, so GetAttribution already gives the new
        // record there.
        var info = _attributionInfo = new AttributionInfo(source);
        _attributionChangedDelegate?.Invoke(info);
        // The ad network may start later; the lambda holds this info, so it sends this record's id
        // even if a newer one has come.
        CVAdmostBridge.Instance.WhenInitialized(() =>
        {
            AdNetwork.Current.SetAttributionUserId(info.adid);
            DebugLogMainThread($"Setting adjust ad id to admost. Adjust Ad Id: {info.adid}");
        });
    }

    private void DeferredDeeplinkCallback(string url)
    {
        if (url.Length == 0)
        {
            return;
        }

        // The event depends on the setting, the log line does not; a null Config counts as off.
        if (Config is { deeplink: true })
        {
            OnDeeplink(url);
        }

        DebugLogMainThread($"Deeplink URL: {url}");
    }

    /// <summary>
    /// Track sends nothing unless there is a token for "onDeeplink".
    /// </summary>
    private void OnDeeplink(string deeplink) => WhenInitialized(
        () => Track("onDeeplink", token => new AttributionEvent(token) { Parameters = [("deeplink", deeplink)] }),
        nameof(OnDeeplink));

    private void EventSuccessCallback(AttributionReceipt receipt) => LogReceipt("Event tracked successfully!", receipt);

    private void EventFailureCallback(AttributionReceipt receipt)
    {
        LogReceipt("Event tracking failed!", receipt);
        DebugLogMainThread($"WillRetry: {receipt.WillRetry}");
    }

    private void LogReceipt(string heading, AttributionReceipt receipt)
    {
        DebugLogMainThread(heading);
        (string Label, string? Value)[] details =
        [
            ("Message", receipt.Message), ("Timestamp", receipt.Timestamp), ("Adid", receipt.DeviceId),
            ("EventToken", receipt.EventToken), ("CallbackId", receipt.CallbackId), ("JsonResponse", receipt.ResponseJson),
        ];
        foreach (var (label, value) in details.Where(detail => detail.Value is not null))
        {
            DebugLogMainThread($"{label}: {value}");
        }
    }

    private void DebugLogMainThread(string line) => MainThreadDispatcher.Instance.Enqueue(() => Logger.Debug(line));
}
