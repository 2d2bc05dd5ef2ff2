using CorvaneGames.TessalyModule;
using CorvaneGames.VaultryModule;
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.VantorModule.Services.Adjust;

/// <summary>
/// The adapter onto the attribution service. It also keeps that service's device id, the user id of all the others.
/// </summary>
public sealed partial class AdjustAnalyticsService : AnalyticsAdapter<AdjustAnalyticsService>, IAdjustAnalyticsService
{
    /// <summary>The stored id or, when none is stored, the service's current one, which may be empty.</summary>
    public static string AdjustID
    {
        get => Instance.Store.Get(StoredId, Sdk.DeviceId);
        set => Instance.Store.Set(StoredId, value);
    }

    private static StoreKey<string> StoredId { get; } = new(nameof(AdjustID));

    /// <summary>Where the device id is kept.</summary>
    public static GuardedStore Saved { get; } = new(nameof(AdjustAnalyticsService)) { Keys = [StoredId] };

    private static Attribution Sdk => Attribution.Current;

    private static AdjustAnalyticsServiceConfig? Config => CVUtility.LoadConfig<AdjustAnalyticsServiceConfig>();

    private Vaultry Store => field ??= OpenStore();

    /// <summary>The start hook, before the first scene.</summary>
    public static new void Inject()
    {
        Zephrel.RegisterConfig(Config);
        Instance.RegisterToModule();
    }

    /// <summary>Hands over <see cref="AdjustID"/> after the adapter's successful start, unless it is empty.</summary>
    public static void WhenIdentified(Action<string> useId) => Instance.WhenInitialized(() =>
    {
        if (AdjustID is { Length: > 0 } id)
        {
            useId(id);
        }
    });

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Config is not { AppToken.Length: > 0 } config)
        {
            Logger.Error("App Token is invalid.");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        AppLinks.Current.Activated += Sdk.NotifyLinkOpened;
        if (AppLinks.Current.LaunchUrl is { Length: > 0 } url)
        {
            Logger.Debug("Cold start and launch URL not null so process Deep Link.");
            Sdk.NotifyLinkOpened(url);
        }

        Sdk.Start(Options(config));
        SendTokenForUninstallTrack();
        if (Sdk.DeviceId is { Length: > 0 } id && id != AdjustID)
        {
            AdjustID = id;
        }

        Logger.Debug($"AppToken: {Secrets.Mask(config.AppToken)}; UserID: {AdjustID}");
        PauseStateManager.Paused.Subscribe(OnPauseStatusChanged);
        InternetConnectionManager.NetworkReachabilityChanged += OnNetworkReachabilityChanged;
        OnNetworkReachabilityChanged(InternetConnectionManager.NetworkReachability);
        setResult(InitializationResult.Initialized);
    }

    // With no id stored the service's own stands for it and nothing is written, so a store that is new is saved empty at
    // once: else each start would open it new again.
    private static Vaultry OpenStore()
    {
        var store = Saved.Open();
        if (!Preferences.Has(Saved.Id))
        {
            store.Save();
        }

        return store;
    }

    private static void OnPauseStatusChanged(bool init, bool paused)
    {
        if (!init)
        {
            Sdk.NotifyPaused(paused);
        }
    }

    private static void OnNetworkReachabilityChanged(NetworkReachability reachability) =>
        Sdk.Offline = reachability == NetworkReachability.NotReachable;

    private void SendTokenForUninstallTrack() => Tessaly.Instance.WhenInitialized(() =>
    {
        if (Tessaly.DeviceToken is { Length: > 0 } token)
        {
            Sdk.SetPushToken(token);
            DebugLogMainThread($"SendTokenForUninstallTrack: {Secrets.Mask(token)}");
        }
    });

    private AttributionOptions Options(AdjustAnalyticsServiceConfig config) => new()
    {
        AppToken = config.AppToken,
        Environment = config.Environment,
        LogLevel = config.AdjustLogLevel,
        SendInBackground = config.sendInBackground,
        BufferEvents = config.eventBuffering,
        OpenDeferredLinks = config.launchDeferredDeeplink,
        DefaultTracker = config.defaultTracker,
        Region = config.Region,
        Secret = [config.secretId, config.info1, config.info2, config.info3, config.info4],
        StartDelaySeconds = config.startDelay,
        ReportCost = config.needsCost,
        TrackPreinstall = config.preinstallTracking,
        PreinstallFile = config.preinstallFilePath,
        ReadSearchAds = config.iadInfoReading,
        ReadAdServices = config.adServicesInfoReading,
        ReadAdvertisingId = config.idfaInfoReading,
        ChildPrivacy = config.coppaCompliant,
        KidsApp = config.playStoreKidsApp,
        ReadClipboardLinks = config.linkMe,
        StoreAttribution = config.skAdNetworkHandling,
        Logged = DebugLogMainThread,
        EventSucceeded = EventSuccessCallback,
        EventFailed = EventFailureCallback,
        DeferredLinkReceived = url => MainThreadDispatcher.Instance.Enqueue(() => DeferredDeeplinkCallback(url)),
        SourceChanged = source => MainThreadDispatcher.Instance.Enqueue(() => SetAdjustIdToAdmost(source)),
    };
}
