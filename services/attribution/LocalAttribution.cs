/*
 * Stands in for an attribution service by writing its traffic to the event log. Sends pass through
 * WhenOnline, which runs them at once or holds them in a queue while Offline is set; clearing
 * Offline replays them in order. Start stores the options that DeviceId, the log callback and the
 * event listeners depend on, so it has to come before tracking for those to work. Answers are
 * delayed by AnswerLater and then handed to WorkerThread, so callbacks must not count on the
 * caller's thread.
 */
using System.Globalization;

namespace Quivren.Services;

/// <summary>Finds every install organic, and writes what it is sent to the <see cref="EventLog"/>. Links are never opened.</summary>
public sealed class LocalAttribution : Attribution
{
    /// <summary>The advertising id of a run with <c>--tester</c>. The shipped ad settings list it as a test device.</summary>
    public const string TesterAdvertisingId = "00000000-0000-4000-8000-000000007e57";

    private const string Organic = "Organic";

    /// <summary>
    /// Holds whole actions, so Fails and the timestamps are read at replay, not when the call was
    /// made.
    /// </summary>
    private readonly Queue<Action> _unsent = new();
    private AttributionOptions? _options;

    /// <summary>
    /// Empty until Start has stored the options, and whenever the service fails.
    /// </summary>
    public override string DeviceId => _options is null || Fails ? "" : InstallId.For("attribution");

    public override bool Offline
    {
        get;
        set
        {
            // Stored before the loop because a replayed Track calls Send, which asks Offline again
            // and would requeue itself if it still read true.
            field = value;
            // The flag is tested on each round, so going offline during a replay leaves the rest
            // queued.
            while (!field && _unsent.TryDequeue(out var send))
            {
                send();
            }
        }
    }

    public override void Start(AttributionOptions options)
    {
        _options = options;
        // DeviceId is read here, so the options must already be stored or the id would be empty.
        Send("started", ("device_id", DeviceId), ("environment", options.Environment));
        AnswerLater(() => ReportSource(options), (float)Math.Max(0, options.StartDelaySeconds));
    }

    public override void FetchAdvertisingId(Action<string?> callback) => AnswerLater(() =>
    {
        string? id = Fails ? null : Run.Current.Options.Tester ? TesterAdvertisingId : InstallId.For("advertising");
        WorkerThread.Call(() => callback(id));
    });

    public override void Track(AttributionEvent tracked) => WhenOnline(() =>
    {
        (string, object?)[] revenue = tracked.Revenue is var (amount, currency) ? [("revenue", amount), ("currency", currency)] : [];
        // Revenue of 5 USD and a parameter level = 3 are written as revenue, currency, level;
        // without revenue only level remains.
        Send(tracked.Token, [.. revenue, .. tracked.Parameters.Select(parameter => (parameter.Name, (object?)parameter.Value))]);

        var receipt = new AttributionReceipt
        {
            Message = Fails ? "The attribution service cannot be reached." : "Event recorded",
            Timestamp = Time.UtcNow.ToString("O", CultureInfo.InvariantCulture),
            DeviceId = Fails ? null : DeviceId,
            EventToken = tracked.Token,
        };
        // Chosen together with the receipt, so a later change of Fails cannot send a success
        // receipt to the failure listener.
        var listener = Fails ? _options?.EventFailed : _options?.EventSucceeded;
        AnswerLater(() => WorkerThread.Call(() => listener?.Invoke(receipt)));
    });

    public override void TrackAdRevenue(AttributedAdRevenue revenue) => Send(
        "ad_revenue",
        ("source", revenue.Source), ("revenue", revenue.Amount), ("currency", revenue.Currency),
        ("network", revenue.Network), ("unit", revenue.Unit), ("placement", revenue.Placement));

    public override void TrackAdRevenue(string source, string payload) =>
        Send("ad_revenue", ("source", source), ("payload", payload));

    // That there is a token is recorded; the token is not.
    public override void SetPushToken(string token) => Send("push_token_set");

    public override void NotifyPaused(bool paused) => Send(paused ? "paused" : "resumed");

    public override void NotifyLinkOpened(string url) => Send("link_opened", ("url", url));

    private void ReportSource(AttributionOptions options)
    {
        if (Fails)
        {
            return;
        }

        var source = new InstallSource { DeviceId = DeviceId, Network = Organic, TrackerName = Organic };
        // Queued ahead of any deferred link, so the source is handed over first.
        WorkerThread.Call(() => options.SourceChanged?.Invoke(source));
        if (AppLinks.Current.InstallUrl is { } url)
        {
            WorkerThread.Call(() => options.DeferredLinkReceived?.Invoke(url));
        }
    }

    private void Send(string name, params (string Name, object? Value)[] parameters) => WhenOnline(() =>
    {
        // Checked when the action runs, so an event queued offline is dropped if the service fails
        // at replay.
        if (Fails)
        {
            return;
        }

        EventLog.Current.Write("attribution", name, parameters);
        if (_options is { LogLevel: <= AttributionLogLevel.Info })
        {
            _options.Logged?.Invoke($"Sent {name}");
        }
    });

    private void WhenOnline(Action send)
    {
        if (Offline)
        {
            _unsent.Enqueue(send);
        }
        else
        {
            send();
        }
    }
}
