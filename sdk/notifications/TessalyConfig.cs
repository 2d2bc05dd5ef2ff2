using CorvaneGames.ZephrelModule;

namespace CorvaneGames.TessalyModule;

/// <summary>The notification module's switches, and the hours of the day in which it lets a notification be delivered.</summary>
public sealed class TessalyConfig : ModuleConfig
{
    [RemoteSetting("notificationsEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    [RemoteSetting("notificationsLogFlags", useAsDefault: true)]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    [RemoteSetting("notificationTimeRangeStart", useAsDefault: true)]
    public float TimeRangeStart { get; set; } = 7;

    [RemoteSetting("notificationTimeRangeEnd", useAsDefault: true)]
    public float TimeRangeEnd { get; set; } = 22;

    public override bool InternetRequired => false;
}
