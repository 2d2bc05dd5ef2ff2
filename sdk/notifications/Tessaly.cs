using CorvaneGames.VaultryModule;
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.TessalyModule;

/// <summary>
/// Schedules local notifications inside a daily window, and keeps a list of them. Until it is ready it ignores requests.
/// </summary>
public sealed partial class Tessaly : Module<Tessaly, TessalyConfig, TessalyDebugger>
{
    /// <summary>What the store keeps the list under.</summary>
    public static StoreKey<List<Notification>> Scheduled { get; } = new("ScheduledNotifications");

    /// <summary>Where the list is kept.</summary>
    public static GuardedStore Saved { get; } = new(nameof(Tessaly)) { Keys = [Scheduled] };

    private INotificationPlatform? _platform;
    private List<Notification>? _scheduled;

    /// <summary>Nothing until the start has set the platform layer up.</summary>
    public static INotificationPlatform? Platform => Instance._platform;

    /// <summary>The token for remote pushes. Local notifications have none.</summary>
    public static string DeviceToken => "";

    /// <summary>What was scheduled and not cancelled through this module, whether or not it has been shown since.</summary>
    public static List<Notification> ScheduledNotifications
    {
        get => Instance._scheduled ??= Instance.Store.Get(Scheduled, []);
        set => Instance.Store.Set(Scheduled, Instance._scheduled = value);
    }

    private Vaultry Store => field ??= Saved.Open();

    public static void ScheduleNotification(Notification notification, bool overrideIfAlreadyExists = false)
    {
        if (!Instance.Ready)
        {
            return;
        }

        if (overrideIfAlreadyExists)
        {
            CancelNotification(notification);
        }

        Platform?.ScheduleNotification(notification);
        Instance.Logger.Debug("Scheduled Notification ID: {0}", notification.Id);
    }

    public static void CancelNotification(Notification notification) => CancelNotification(notification.Id);

    public static void CancelNotification(int id)
    {
        if (Instance.Ready)
        {
            Platform?.CancelNotification(id);
            Instance.Logger.Debug("Canceled Notification ID: {0}", id);
        }
    }

    public static void CancelAllScheduledNotifications()
    {
        if (Instance.Ready)
        {
            Platform?.CancelAllScheduledNotifications();
            Instance.Logger.Debug("All notifications are canceled.");
        }
    }

    /// <summary>Whether the time of day, to the minute, lies outside the configured window.</summary>
    public static bool IsNotificationTimeInvalid(DateTime target)
    {
        float hour = target.Hour + target.Minute / 60f;
        return hour < Config.TimeRangeStart || hour > Config.TimeRangeEnd;
    }

    /// <summary>Whether the platform still has it scheduled.</summary>
    public static bool ValidateNotification(Notification notification) => Platform?.ValidateNotification(notification) ?? false;

    public static void SaveNotifications() => Instance.Store.Set(Scheduled, ScheduledNotifications);

    protected override void OnInject(TessalyConfig config) => Zephrel.RegisterConfig(config);

    protected override void Initialize(Action<InitializationResult> setResult) => ContinueAfter(Zephrel.Instance, () =>
    {
        if (FailIfDisabled())
        {
            return;
        }

        if (Notifier.Current.Permission == NotificationPermission.NotRequested)
        {
            Notifier.Current.RequestPermission();
        }

        AwaitPermission(setResult).StartRoutine();
    });

    private IEnumerable<Wait> AwaitPermission(Action<InitializationResult> setResult)
    {
        var notifier = Notifier.Current;
        if (notifier.Permission == NotificationPermission.RequestPending)
        {
            yield return Wait.Until(() => notifier.Permission != NotificationPermission.RequestPending);
            Logger.Debug("PermissionRequest: {0}", notifier.Permission);
        }

        FailOnException(() =>
        {
            if (notifier.Permission == NotificationPermission.Allowed)
            {
                _platform = new AndroidNotificationPlatform(OnNotificationClicked, OnNotificationReceived);
            }

            setResult(_platform is null ? InitializationResult.FailedToInitialize : InitializationResult.Initialized);
        });
    }
}
