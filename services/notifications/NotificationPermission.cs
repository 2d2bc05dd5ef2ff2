namespace Quivren.Services;

/// <summary>Whether the user lets the application post notifications.</summary>
public enum NotificationPermission
{
    NotRequested = 0,
    Allowed = 1,
    Denied = 2,
    DeniedForGood = 3,
    RequestPending = 4,
}
