/*
 * Schedules reminders when the game is paused and withdraws them on return. Inject loads the
 * settings object, registers it with Zephrel for its remote values, and subscribes OnPause once
 * both Zephrel and Tessaly are ready. On a pause, each SendNotification method picks the delivery
 * time, and Send adds the remote id and texts and hands the result to Tessaly. On return the same
 * reminders are cancelled by id, so the ids must differ from one another: scheduling one replaces
 * any other with its id.
 */
using System.Globalization;
using System.Text.Json;
using CorvaneGames.ZephrelModule;
using static CorvaneGames.ZephrelModule.RemoteSettingAttribute;

namespace CorvaneGames.TessalyModule.Samples.LiveOpsDefaultNotifications;

/// <summary>
/// The game's five reminders: scheduled whenever it goes to the background, cancelled when it comes back. A, B and D belong
/// to the first run of an install only.
/// </summary>
public sealed class SampleNotifications
{
    public const string AssetPath = "Data/SampleNotifications";

    private const string FirstSessionKey = "FirstSession";
    private const int DaysInWeek = 7;

    private bool _isFirstSession;

    [RemoteSetting("notificationA", useAsDefault: true, Parser.JSON)]
    public RemoteNotification NotificationA { get; set; } = new();

    [RemoteSetting("notificationB", useAsDefault: true, Parser.JSON)]
    public RemoteNotification NotificationB { get; set; } = new();

    [RemoteSetting("notificationC", useAsDefault: true, Parser.JSON)]
    public RemoteNotification NotificationC { get; set; } = new();

    [RemoteSetting("notificationD", useAsDefault: true, Parser.JSON)]
    public RemoteNotification NotificationD { get; set; } = new();

    [RemoteSetting("notificationE", useAsDefault: true, Parser.JSON)]
    public RemoteDayOfWeekNotification NotificationE { get; set; } = new();

    /// <summary>True until the install's first run has begun.</summary>
    public static bool FirstSession
    {
        // A missing key reads as 1, so an install that has stored nothing counts as its first run.
        get => Preferences.GetInt(FirstSessionKey, 1) == 1;
        set => Preferences.SetInt(FirstSessionKey, value ? 1 : 0);
    }

    public static void Inject()
    {
        var schedule = Assets.LoadData<SampleNotifications>(AssetPath);
        Zephrel.RegisterConfig(schedule);
        Zephrel.Instance.WhenReady(_ => Tessaly.Instance.WhenReady(_ =>
        {
            // The subscription's own first call may come before the flag below is set; OnPause
            // ignores that call.
            PauseStateManager.Paused.Subscribe(schedule.OnPause);
            // Copied before the stored flag is cleared, so A, B and D are scheduled on every pause
            // of the first run, not just the first pause.
            schedule._isFirstSession = FirstSession;
            FirstSession = false;
        }));
    }

    /// <summary>
    /// An interval is not held to an evening window as the dates from InDays are, so a pause at
    /// 21:00 asks for 23:00.
    /// </summary>
    public void SendNotificationA() => Send('A', NotificationA, new Notification { DeliveryInterval = TimeSpan.FromHours(2) });

    public void SendNotificationB() => Send('B', NotificationB, InDays(1));

    /// <summary>
    /// Paused on a Monday at noon, this asks for Wednesday at 16:30; paused at 17:10, for Wednesday
    /// at 17:10.
    /// </summary>
    public void SendNotificationC() => Send('C', NotificationC, InDays(2, fromHour: 16.5, toHour: 18));

    public void SendNotificationD() => Send('D', NotificationD, InDays(DaysInWeek));

    public void SendNotificationE()
    {
        int pastWednesday = Time.LocalNow.DayOfWeek - DayOfWeek.Wednesday;
        var weekly = InDays((pastWednesday >= 0 ? pastWednesday : DaysInWeek - pastWednesday) + DaysInWeek);
        weekly.RepeatInterval = TimeSpan.FromDays(DaysInWeek);
        Send('E', NotificationE, weekly);
    }

    /// <summary>At the present time of day, held to a window, that many days from now.</summary>
    private static Notification InDays(int days, double fromHour = 19, double toHour = 21)
    {
        var now = Time.LocalNow;
        // With the default hours, 15:10 becomes 19:00, 20:15 stays, and 22:30 becomes 21:00.
        long timeOfDay = Math.Clamp(now.TimeOfDay.Ticks, TimeSpan.FromHours(fromHour).Ticks, TimeSpan.FromHours(toHour).Ticks);
        return new Notification { DeliveryDate = now.Date.AddDays(days).AddTicks(timeOfDay) };
    }

    private static void Send(char letter, RemoteNotification remote, Notification notification)
    {
        (notification.Id, notification.Title, notification.Body) = (remote.id, remote.title, remote.body);
        (notification.SmallIcon, notification.LargeIcon) = ("icon_0", "icon_1");
        // This has the shape that Tessaly.OnNotificationClicked parses, so a tap sends the event
        // with the reminder's id.
        notification.ExtraData = JsonSerializer.Serialize(
            new Notification.NotificationEventData("notification_opened", new() { ["notification_id"] = remote.id }));
        // Overriding cancels the copy from an earlier pause, so repeated pauses do not pile up
        // entries.
        Tessaly.ScheduleNotification(notification, overrideIfAlreadyExists: true);
        // Logged after scheduling, because the platform layer only then works out DeliveryDate
        // from the interval that A uses.
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{letter}: {notification.DeliveryDate:G}"));
    }

    private void OnPause(bool init, bool paused)
    {
        if (init || !Tessaly.Instance.Ready)
        {
            return;
        }

        (RemoteNotification Record, Action Send)[] firstRun =
            [(NotificationA, SendNotificationA), (NotificationB, SendNotificationB), (NotificationD, SendNotificationD)];
        (RemoteNotification Record, Action Send)[] everyRun =
            [(NotificationC, SendNotificationC), (NotificationE, SendNotificationE)];
        // Both directions go through the same selection, so whatever a pause in this run scheduled
        // is also covered on return.
        foreach (var (record, send) in _isFirstSession ? firstRun.Concat(everyRun) : everyRun)
        {
            if (paused)
            {
                send();
            }
            else
            {
                // The id is read from the record at this moment, so it must still be the one that
                // was sent.
                Tessaly.CancelNotification(record.id);
            }
        }
    }
}
