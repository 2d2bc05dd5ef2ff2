/*
 * Meets INotificationPlatform with empty methods, so callers can use it without a null check.
 */
using CorvaneGames.Kestrine.Singletons;

namespace CorvaneGames.TessalyModule;

/// <summary>The platform layer for a host without notifications: it does nothing.</summary>
public sealed class NullNotificationPlatform : Singleton<NullNotificationPlatform>, INotificationPlatform, IDisposable
{
    /// <summary>
    /// The empty accessors keep no reference to the handler, and removing one that was never added
    /// is harmless.
    /// </summary>
    public event NotificationDelegate? NotificationReceived { add { } remove { } }

    public event NotificationDelegate? NotificationClicked { add { } remove { } }

    public void Initialize() { }

    public void CancelAllScheduledNotifications() { }

    public void ScheduleNotification(Notification notification) { }

    public void CancelNotification(int id) { }

    public void CancelScheduledNotification(int id) { }

    /// <summary>
    /// Nothing is ever scheduled here, so the answer is always no.
    /// </summary>
    public bool ValidateNotification(Notification notification) => false;

    public void Dispose() { }
}
