namespace CorvaneGames.TessalyModule;

/// <summary>What the notification module needs of a platform.</summary>
public interface INotificationPlatform
{
    event NotificationDelegate? NotificationReceived;

    event NotificationDelegate? NotificationClicked;

    void CancelAllScheduledNotifications();

    void ScheduleNotification(Notification notification);

    void CancelNotification(int id);

    /// <summary>Whether the platform has it scheduled.</summary>
    bool ValidateNotification(Notification notification);
}
