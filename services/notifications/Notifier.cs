namespace Quivren.Services;

/// <summary>The platform's local notifications. Its events are raised on the main thread.</summary>
public abstract class Notifier : OutsideService<Notifier, LocalNotifier>
{
    /// <summary>A notification has been shown.</summary>
    public event Action<PostedNotification>? Received;

    /// <summary>The user has tapped a notification, which is <see cref="OpenedBy"/> from now on.</summary>
    public event Action? Opened;

    /// <summary>After <see cref="RequestPermission"/> it is pending until the user has answered.</summary>
    public abstract NotificationPermission Permission { get; }

    /// <summary>The notification that last brought the user to the application, if one did.</summary>
    public PostedNotification? OpenedBy { get; private set; }

    public abstract void RequestPermission();

    /// <summary>Starts delivering what is sent on <paramref name="channel"/>.</summary>
    public abstract void Initialize(NotificationChannel channel);

    /// <summary>Schedules the notification, in place of any with its id.</summary>
    public abstract void Send(PostedNotification notification);

    public abstract void Cancel(int id);

    public abstract void CancelAll();

    public abstract bool IsScheduled(int id);

    protected void RaiseReceived(PostedNotification notification) => Received?.Invoke(notification);

    protected void RaiseOpened(PostedNotification notification)
    {
        OpenedBy = notification;
        Opened?.Invoke();
    }
}
