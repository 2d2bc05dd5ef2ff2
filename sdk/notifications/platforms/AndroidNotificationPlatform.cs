/*
 * Connects the module to the platform's Notifier in both directions. Outward, a request is posted
 * or cancelled there first, and then the list in Tessaly.ScheduledNotifications is changed and
 * saved to match. Inward, shown notifications are passed on as they come, while taps are found by
 * CheckLastNotification, which runs on the opened event and on pause changes.
 */
namespace CorvaneGames.TessalyModule;

/// <summary>Schedules through the platform's notification service, on one channel, and keeps the module's list in step.</summary>
public sealed class AndroidNotificationPlatform : INotificationPlatform
{
    private readonly Notifier _notifier = Notifier.Current;
    private readonly NotificationChannel _channel =
        new(Product.Identifier + "_notifications", Product.Name + " Notification Channel", "Application local notifications");

    /// <summary>
    /// Compared by reference, so a later tap counts as new even if it carries the same id.
    /// </summary>
    private PostedNotification? _reportedTap;

    public AndroidNotificationPlatform(NotificationDelegate onClicked, NotificationDelegate onReceived)
    {
        // Handlers are attached before Initialize, so nothing raised during that call is missed.
        NotificationClicked += onClicked;
        NotificationReceived += onReceived;
        _notifier.Received += shown => NotificationReceived?.Invoke(shown.Id, shown.Data);
        _notifier.Opened += CheckLastNotification;
        _notifier.Initialize(_channel);

        // The subscription's own first call is the check for a tap that launched the application.
        PauseStateManager.Paused.Subscribe((_, _) => CheckLastNotification());
    }

    public event NotificationDelegate? NotificationReceived;

    public event NotificationDelegate? NotificationClicked;

    public void ScheduleNotification(Notification notification)
    {
        // Without an interval the sum is null and the given date stands. The result is written
        // into the caller's object: at 21:30, two hours give 23:30, which the default window of 7
        // to 22 then refuses.
        notification.DeliveryDate = (Time.LocalNow + notification.DeliveryInterval) ?? notification.DeliveryDate;
        if (Tessaly.IsNotificationTimeInvalid(notification.DeliveryDate))
        {
            Tessaly.Instance.Logger.Error("Notification {0}'s time is invalid.", notification.Id);
            return;
        }

        var (title, text) = (notification.Title ?? "", notification.Body ?? "");
        _notifier.Send(new PostedNotification(notification.Id, _channel.Id, title, text, notification.DeliveryDate)
        {
            RepeatInterval = notification.RepeatInterval,
            Data = UnlessEmpty(notification.ExtraData),
            SmallIcon = UnlessEmpty(notification.SmallIcon),
            LargeIcon = UnlessEmpty(notification.LargeIcon),
        });
        // This changes the cached list in place; the save below is what writes it to the store.
        Tessaly.ScheduledNotifications.Add(notification);
        Tessaly.SaveNotifications();
    }

    public void CancelNotification(int id)
    {
        _notifier.Cancel(id);
        // Nothing stops an id from being listed twice, so every match goes, and the store is
        // written only if one did.
        if (Tessaly.ScheduledNotifications.RemoveAll(stored => stored.Id == id) > 0)
        {
            Tessaly.SaveNotifications();
        }
    }

    public void CancelAllScheduledNotifications()
    {
        _notifier.CancelAll();
        // The property's setter also stores the new list, so no separate save is needed.
        Tessaly.ScheduledNotifications = [];
    }

    public bool ValidateNotification(Notification notification) => _notifier.IsScheduled(notification.Id);

    private static string? UnlessEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    // The platform goes on naming the same notification for as long as no other is tapped.
    private void CheckLastNotification()
    {
        if (_notifier.OpenedBy is { } tapped && !ReferenceEquals(tapped, _reportedTap))
        {
            // Noted before the event is raised, so a check made from within a handler does not
            // report the tap again.
            _reportedTap = tapped;
            NotificationClicked?.Invoke(tapped.Id, tapped.Data);
        }
    }
}
