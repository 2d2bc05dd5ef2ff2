using System.Globalization;
using MessagePack;

namespace CorvaneGames.TessalyModule;

/// <summary>A local notification, as callers schedule it and as the module stores it.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class Notification
{
    public int Id { get; set; }

    public string? Title { get; set; }

    /// <summary>Not used on Android, and neither is <see cref="ShowInForeground"/>.</summary>
    public string? Subtitle { get; set; }

    public string? Body { get; set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }

    public bool ShowInForeground { get; set; }

    /// <summary>In the device's local time.</summary>
    public DateTime DeliveryDate { get; set; }

    public TimeSpan? RepeatInterval { get; set; }

    /// <summary>How long after scheduling it is shown. When present, it decides <see cref="DeliveryDate"/>.</summary>
    public TimeSpan? DeliveryInterval { get; set; }

    /// <summary>Handed back on a tap. A <see cref="NotificationEventData"/> as JSON makes the tap an analytics event.</summary>
    public string? ExtraData { get; set; }

    [Obsolete("Use DeliveryInterval instead")]
    public void SetDeliveryDelay(TimeSpan delay) => DeliveryInterval = delay;

    [Obsolete("Use DeliveryDate instead")]
    public void SetDeliveryDate(DateTime date) => DeliveryDate = date;

    [Obsolete("Use RepeatInterval instead")]
    public void SetRepeatInterval(TimeSpan interval) => RepeatInterval = interval;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"ID: {Id}\nTitle: {Title}\nSubtitle: {Subtitle}\nBody: {Body}\nSmallIcon: {SmallIcon}\nLargeIcon: {LargeIcon}\n"
        + $"ShowInForeground: {ShowInForeground}\nDeliveryDate: {DeliveryDate:G}\nRepeatInterval: {RepeatInterval:G}\n"
        + $"DeliveryInterval: {DeliveryInterval:G}\nExtraData: {ExtraData}");

    /// <summary>The analytics event that a tap on a notification sends.</summary>
    public sealed record NotificationEventData(string? Name, Dictionary<string, object?>? Parameters);
}
