namespace CorvaneGames.TessalyModule.Samples.LiveOpsDefaultNotifications;

/// <summary>The weekly notification's record. The schedule does not read its day.</summary>
public sealed class RemoteDayOfWeekNotification : RemoteNotification
{
    public DayOfWeek dayOfWeek;
}
