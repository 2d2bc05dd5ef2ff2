namespace Quivren.Services;

/// <summary>A notification as the platform holds it. <paramref name="FireTime"/> is the device's local time.</summary>
public sealed record PostedNotification(int Id, string ChannelId, string Title, string Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }

    /// <summary>Handed back when the notification is shown or tapped.</summary>
    public string? Data { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
