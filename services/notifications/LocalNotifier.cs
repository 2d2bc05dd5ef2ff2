/*
 * Plays the part of the platform's notifications within the game. Send, Cancel and CancelAll
 * change a list in memory and write it to the preferences as JSON, from which the next start reads
 * it. DeliverDue looks through the list about once a second; Deliver takes out what is due, books
 * the next round of a repeating one, shows a toast and raises Received. Nothing is delivered
 * before Initialize, and entries for a channel other than the one it set stay queued.
 */
using System.Text.Json;

namespace Quivren.Services;

/// <summary>
/// Keeps a queue in the preferences and shows what falls due as a toast in the game, at the latest on the next start.
/// </summary>
public sealed class LocalNotifier : Notifier
{
    public const string ToastPath = "Screens/NotificationToast";

    private const string QueueKey = "notifications.queue";
    private const string AllowedKey = "notifications.allowed";
    private const float CheckSeconds = 1;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the queue is loaded before
    /// DeliverDue is registered.
    /// </summary>
    private readonly List<PostedNotification> _queue = LoadQueue();
    private readonly List<NotificationToast> _toasts = [];
    private NotificationChannel? _channel;
    private bool _asking;
    private float _checkAt;

    public LocalNotifier() => Run.Current.On(FramePhase.End, DeliverDue);

    /// <summary>
    /// The live list, not a copy: a caller that keeps it sees later changes.
    /// </summary>
    public IReadOnlyList<PostedNotification> Queue => _queue;

    /// <summary>A toast troubles nobody outside the game, so the request is granted unless the service is told to fail.</summary>
    public override NotificationPermission Permission =>
        _asking ? NotificationPermission.RequestPending
        : Fails ? NotificationPermission.Denied
        : Preferences.Has(AllowedKey) ? NotificationPermission.Allowed
        : NotificationPermission.NotRequested;

    public override void RequestPermission()
    {
        _asking = true;
        AnswerLater(() =>
        {
            _asking = false;
            // Permission looks only for the key, not its value, and tests Fails first, so a
            // service told to fail still reports Denied.
            Preferences.SetInt(AllowedKey, 1);
        });
    }

    public override void Initialize(NotificationChannel channel) => _channel = channel;

    public override void Send(PostedNotification notification)
    {
        // Keeps ids unique in the queue: sending id 7 twice leaves only the second.
        Cancel(notification.Id);
        _queue.Add(notification);
        SaveQueue();
    }

    public override void Cancel(int id)
    {
        _queue.RemoveAll(queued => queued.Id == id);
        SaveQueue();
    }

    public override void CancelAll()
    {
        _queue.Clear();
        SaveQueue();
    }

    public override bool IsScheduled(int id) => _queue.Exists(queued => queued.Id == id);

    private static List<PostedNotification> LoadQueue()
    {
        try
        {
            // With these options a missing constructor parameter, or a null where the record
            // allows none, throws a JsonException and ends in the catch below.
            var options =
                new JsonSerializerOptions { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };
            // A stored "null" becomes an empty array, and OfType drops null entries.
            var stored = JsonSerializer.Deserialize<PostedNotification?[]>(Preferences.GetString(QueueKey, "[]"), options) ?? [];
            return [.. stored.OfType<PostedNotification>()];
        }
        catch (JsonException exception)
        {
            Log.Warning($"The queue of notifications is damaged and starts empty: {exception.Message}");
            return [];
        }
    }

    private void SaveQueue() => Preferences.SetString(QueueKey, JsonSerializer.Serialize(_queue));

    private void DeliverDue()
    {
        if (_channel is null || Time.Real < _checkAt)
        {
            return;
        }

        _checkAt = Time.Real + CheckSeconds;
        // Runs backwards because Deliver removes the entry at i and may append its next round: the
        // entries still to be visited keep their indexes.
        for (int i = _queue.Count - 1; i >= 0; i--)
        {
            // The count is tested again because a Received handler may cancel entries; after
            // CancelAll, i would point past the end.
            if (i < _queue.Count && _queue[i].FireTime <= Time.LocalNow && _queue[i].ChannelId == _channel.Id)
            {
                Deliver(_queue[i]);
            }
        }
    }

    private void Deliver(PostedNotification due)
    {
        // Removed first, so that a handler that throws does not cause the same round to be
        // delivered again.
        Cancel(due.Id);
        // Rules out null, zero and negative periods, since the period is a divisor. Due at 10:00
        // every hour and seen at 12:30, it is 2.5 periods late; 2 + 1 gives 13:00. Seen at 12:00
        // sharp it also gives 13:00, always later than now.
        if (due.RepeatInterval is { Ticks: > 0 } period)
        {
            // However many rounds were missed, it is shown once.
            Send(due with { FireTime = due.FireTime + period * (Math.Floor((Time.LocalNow - due.FireTime) / period) + 1) });
        }

        ShowToast(due);
        // Comes after the next round is queued, so a handler that cancels this id ends the
        // repetition. It is raised even if no toast could be made.
        RaiseReceived(due);
    }

    private void ShowToast(PostedNotification notification)
    {
        if (Assets.Find<Template>(ToastPath)?.Create() is not { } node)
        {
            return;
        }

        node.KeepAcrossScenes();
        // Toasts that are gone must not count towards the slot: with two still up, the new one
        // gets slot 2, the third place down.
        _toasts.RemoveAll(old => !old.Exists());
        var toast = node.Get<NotificationToast>();
        toast.Show(notification, slot: _toasts.Count, tapped: () => RaiseOpened(notification));
        _toasts.Add(toast);
    }
}
