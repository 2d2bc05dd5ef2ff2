using CorvaneGames.CarrowinModule;
using CorvaneGames.LumoraModule.AdConfigs;
using CorvaneGames.VaultryModule;
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.LumoraModule;

/// <summary>The game's one way to ads: five format wrappers in front of whichever mediation service registered first.</summary>
public sealed partial class Lumora : Module<Lumora, LumoraConfig, LumoraDebugger>
{
    private readonly BannerAd _banner = new();
    private readonly InterstitialAd _interstitial = new();
    private readonly RewardedVideoAd _rewardedVideo = new();
    private readonly AppOpenAd _appOpen = new();
    private readonly MrecAd _mrec = new();
    private IMediationService<IMediationServiceConfig>? _service;
    private Vaultry? _store;
    private volatile bool _isTesterDevice;

    public static BannerAd Banner => Instance._banner;
    public static InterstitialAd Interstitial => Instance._interstitial;
    public static RewardedVideoAd RewardedVideo => Instance._rewardedVideo;
    public static AppOpenAd AppOpen => Instance._appOpen;
    public static MrecAd Mrec => Instance._mrec;

    public static IMediationService<IMediationServiceConfig>? Service => Instance._service;

    /// <summary>The device's advertising id is among the testers'. Nothing waits for that check, so it may turn true late.</summary>
    public static bool IsTesterDevice
    {
        get => Instance._isTesterDevice;
        set => Instance._isTesterDevice = value;
    }

    /// <summary>True until the first save after the module's first successful start on this device.</summary>
    public static bool FirstSession
    {
        get => Store.Get(FirstSessionKey, true);
        private set => Store.Set(FirstSessionKey, value);
    }

    /// <summary>All that ads have earned on this device, in US dollars.</summary>
    public static double CumulativeRevenue
    {
        get => Store.Get(RevenueKey, 0d);
        internal set => Store.Set(RevenueKey, value);
    }

    private static StoreKey<bool> FirstSessionKey { get; } = new(nameof(FirstSession));

    private static StoreKey<double> RevenueKey { get; } = new(nameof(CumulativeRevenue));

    /// <summary>Where the caps and the revenue are kept.</summary>
    public static GuardedStore Saved { get; } = new(nameof(Lumora))
    {
        Keys = [FirstSessionKey, RevenueKey, InterstitialAd.NextShowTimeKey, AppOpenAd.NextShowTimeKey],
    };

    /// <summary>Caps and revenue. Written when the game is paused, resumed or quit.</summary>
    internal static Vaultry Store => Instance._store ??= Saved.Open(autosave: false);

    /// <summary>The first service to register is the one that is used.</summary>
    public static void RegisterService(IMediationService<IMediationServiceConfig> service)
    {
        var kept = Instance._service ??= service;
        Instance.Logger.Debug($"Registering Service: {kept.GetType().Name}");
    }

    public static void OpenDebugMenu() => Service?.OpenDebugMenu();

    protected override void OnInject(LumoraConfig config) => Zephrel.RegisterConfig(config);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (_service is not { } service)
        {
            setResult(InitializationResult.FailedToInitialize);
            Logger.Error("There isn't any lumora service registered. Please import a lumora service");
            return;
        }

        ContinueAfter(Zephrel.Instance, () => ContinueAfter(Carrowin.Instance, () =>
        {
            CheckForTesterDevice();
            Logger.Debug($"Initializing Service: {service.GetType().Name}");
            InternetConnectionManager.NetworkReachabilityChanged += OnReachabilityChanged;
            service.Initialize();
            service.WhenReady(result => OnServiceReady(result, setResult));
        }));
    }

    private static void Save()
    {
        FirstSession = false;
        Store.Save();
    }

    private void CheckForTesterDevice()
    {
        var testers = Config.TestDeviceIds;
        var dispatcher = MainThreadDispatcher.Instance;
        AdIdUtility.FetchAndDo(id =>
        {
            bool listed = !string.IsNullOrEmpty(id) && testers.Contains(id);
            _isTesterDevice |= listed;
            string line = string.IsNullOrEmpty(id) ? "Ad ID is invalid."
                : listed ? "Ad ID is in the testers list."
                : "Ad ID isn't in the testers list.";
            dispatcher.Enqueue(() => Logger.Debug(line));
        });
    }

    private void OnServiceReady(InitializationResult result, Action<InitializationResult> setResult)
    {
        if (result != InitializationResult.Initialized)
        {
            Logger.Error($"{_service?.GetType().Name} Service initialization failed.");
            setResult(result);
            return;
        }

        GlobalEventsManager.Save.Subscribe(Save);

        // The report comes first: a format is enabled only when the module is ready.
        setResult(result);
        StartFormats();
    }
}
