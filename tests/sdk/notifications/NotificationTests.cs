/*
 * Follows reminders from being scheduled to being shown, tapped, refused or cancelled, with the
 * clock under the test's control. Losing focus or closing the run puts reminders into the
 * notifier's queue, and regaining focus takes them out. Most tests boot an SdkRun, move the clock
 * with a relaunch and then compare the queue, the texts on screen or the events sent.
 * HesitantNotifier replaces the local notifier where the moment of the permission's answer
 * matters.
 */
using System.Globalization;
using CorvaneGames.Kestrine;
using CorvaneGames.TessalyModule;
using Quivren.Services;

namespace Quivren.Sdk.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// Writes an entry as id, weekday, day and time, and adds the interval in days if it repeats.
    /// The invariant culture keeps the weekday names independent of the machine.
    /// </summary>
    private static IEnumerable<string> Queue => ((LocalNotifier)Notifier.Current).Queue.Select(
        queued => FormattableString.Invariant($"{queued.Id} {queued.FireTime:ddd d HH:mm}{queued.RepeatInterval:' every 'd}"));

    [Fact]
    public void Going_to_the_background_schedules_the_reminders_and_coming_back_cancels_them()
    {
        // The clock starts at noon on Monday the 1st.
        using var run = new SdkRun();
        run.Boot();

        run.Run.NotifyFocus(false);
        Assert.Equal(
            ["101 Mon 1 14:00", "102 Tue 2 19:00", "104 Mon 8 19:00", "103 Wed 3 16:30", "105 Wed 17 19:00 every 7"],
            Queue);
        run.Run.NotifyFocus(true);
        Assert.Empty(Queue);
        Assert.Empty(Tessaly.ScheduledNotifications);

        // Three days, 8 hours and 30 minutes after Monday noon is Thursday the 4th at 20:30.
        // Reminder 104 keeps its date, 103 and 105 get new ones, and 101 and 102 are not scheduled
        // again.
        run.Relaunch(after: new TimeSpan(3, 8, 30, 0));
        run.Boot();
        run.Pass(1.5f);
        run.Run.NotifyFocus(false);
        Assert.Equal(["104 Mon 8 19:00", "103 Sat 6 18:00", "105 Fri 12 20:30 every 7"], Queue);
    }

    [Fact]
    public void A_reminder_due_after_the_window_was_closed_is_a_toast_and_its_tap_is_reported_once()
    {
        using var run = new SdkRun();
        run.Boot();
        // Closing is enough to schedule the reminders. At 15:00 the one due at 14:00 has been
        // missed and appears as a toast.
        run.Relaunch(after: TimeSpan.FromHours(3));
        List<string> heard = [];
        // The handlers have to be attached before the boot, during which the missed reminder can
        // be shown.
        Tessaly.NotificationReceived += (id, _) => heard.Add($"shown {id}");
        Tessaly.NotificationClicked += (id, _) => heard.Add($"tapped {id}");
        run.Boot();

        run.Press("Your bow is still warm");
        // Another trip to the background and back must not report the same tap a second time.
        run.Run.NotifyFocus(false);
        run.Run.NotifyFocus(true);
        run.Pass(1);

        Assert.Equal(["shown 101", "tapped 101"], heard);
        Assert.Empty(UiProbe.Texts());
        var events = SdkRun.EventsWith("notification_id");
        Assert.Equal(3, events.Count);
        Assert.All(events, line => Assert.Matches("\"notification_id\":\"?101", line));
    }

    [Fact]
    public void A_weekly_reminder_missed_for_weeks_is_shown_once_and_keeps_its_day()
    {
        using var run = new SdkRun();
        run.Boot();
        // After 40 days the dates 17, 24, 1 and 8 have all gone by, yet one toast covers them. The
        // next date, the 15th, is a Wednesday again, so the rhythm is kept and not restarted from
        // the day of the launch.
        run.Relaunch(after: TimeSpan.FromDays(40));
        run.Boot();

        Assert.Single(UiProbe.Texts(), "Climb the leagues");
        Assert.Equal(["105 Wed 15 19:00 every 7"], Queue);
        run.Pass(6);
        Assert.Empty(UiProbe.Texts());
    }

    /// <summary>
    /// The window opens at 07:00:00 sharp, while the whole minute of 22:00 still belongs to it:
    /// 22:00:59 is accepted and 22:01:00 is not.
    /// </summary>
    [Theory]
    [InlineData("06:59:59", false)]
    [InlineData("07:00:00", true)]
    [InlineData("22:00:59", true)]
    [InlineData("22:01:00", false)]
    public void A_time_outside_the_daily_window_is_refused(string time, bool accepted)
    {
        using var run = new SdkRun(SdkRun.Remote("""{"notificationTimeRangeStart": 7, "notificationTimeRangeEnd": 22}"""));
        run.ExpectError("Notification 7's time is invalid.");
        run.Boot();
        var notification =
            new Notification { Id = 7, DeliveryDate = DateTime.Parse("2026-07-01 " + time, CultureInfo.InvariantCulture) };

        Tessaly.ScheduleNotification(notification);
        // Scheduling the same id with the override replaces the entry, so an accepted notification
        // is still counted once.
        Tessaly.ScheduleNotification(notification, overrideIfAlreadyExists: true);

        Assert.Equal(
            (accepted, accepted ? 1 : 0),
            (Tessaly.ValidateNotification(notification), Tessaly.ScheduledNotifications.Count));
    }

    [Theory]
    [InlineData(NotificationPermission.NotRequested, NotificationPermission.Denied, false)]
    [InlineData(NotificationPermission.RequestPending, NotificationPermission.DeniedForGood, false)]
    [InlineData(NotificationPermission.RequestPending, NotificationPermission.Allowed, true)]
    public void The_start_waits_for_the_permission_and_reports_its_answer(
        NotificationPermission atStart, NotificationPermission answer, bool ready)
    {
        var notifier = new HesitantNotifier { Status = atStart };
        // The notifier is swapped in the set-up callback so that the boot already finds it.
        using var run = new SdkRun(() => Notifier.Current = notifier);
        run.Boot();
        // No result may exist while the permission is undecided; in the first row the boot's own
        // request has moved it to pending.
        Assert.Null(SdkRun.ResultOf(Tessaly.Instance));

        notifier.Status = answer;
        run.Step(2);
        run.Run.NotifyFocus(false);

        Assert.Equal(
            ready ? InitializationResult.Initialized : InitializationResult.FailedToInitialize,
            SdkRun.ResultOf(Tessaly.Instance));
        // After a refusal the lost focus schedules nothing; after consent all five reminders are
        // sent.
        Assert.Equal(ready ? 5 : 0, notifier.Sent.Count);
    }

    [Fact]
    public void The_remote_off_switch_acts()
    {
        // The remote value has to be there before the boot, where it makes the module's start fail
        // as not enabled.
        using var run = new SdkRun(SdkRun.Remote("""{"notificationsEnabled": false}"""));
        run.ExpectError("Tessaly is not enabled!");
        run.Boot();

        run.Run.NotifyFocus(false);

        Assert.Equal(InitializationResult.FailedToInitialize, SdkRun.ResultOf(Tessaly.Instance));
        Assert.Empty(Queue);
    }

    /// <summary>
    /// Answers a request only by turning it into a pending one, so the start stays open until the
    /// test sets Status itself.
    /// </summary>
    private sealed class HesitantNotifier : Notifier
    {
        public NotificationPermission Status { get; set; }

        /// <summary>
        /// Holds ids as a set, so sending one id again does not raise the count.
        /// </summary>
        public HashSet<int> Sent { get; } = [];

        public override NotificationPermission Permission => Status;

        public override void RequestPermission() => Status = NotificationPermission.RequestPending;

        public override void Initialize(NotificationChannel channel) => Sent.Clear();

        public override void Send(PostedNotification notification) => Sent.Add(notification.Id);

        public override void Cancel(int id) => Sent.Remove(id);

        public override void CancelAll() => Sent.Clear();

        public override bool IsScheduled(int id) => Sent.Contains(id);
    }
}
