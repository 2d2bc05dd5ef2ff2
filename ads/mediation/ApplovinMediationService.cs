/*
 * Brings the mediation SDK up once and then sets the ad objects going. Inject registers the config
 * for remote settings and the service with the ad module; Initialize checks the config, fills in
 * the SDK options and leaves the start to wait for consent. When the SDK reports that it has
 * started, OnSdkStarted runs through the main thread's queue, builds the three stacks, initializes
 * all five ads and returns the result for setResult. Until then Banner, Interstitial and
 * RewardedVideo are null, while AppOpen and Mrec exist from construction.
 */
using CorvaneGames.DataUsageConsent;
using CorvaneGames.LumoraModule.Services.Applovin.Interstitials;
using CorvaneGames.LumoraModule.Services.Applovin.RewardedVideos;
using CorvaneGames.VantorModule.Services.Adjust;
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>The ad module's way to the mediation SDK: it starts the SDK after consent and holds the five ad objects.</summary>
public sealed class ApplovinMediationService
    : Service<ApplovinMediationService, Lumora, LumoraConfig, LumoraDebugger>,
        IMediationService<ApplovinMediationServiceConfig>, IAppOpenAdHandler, IMrecAdHandler
{
    /// <summary>
    /// A config that was found is kept, but a null is not: each read after a failed load tries
    /// again.
    /// </summary>
    public ApplovinMediationServiceConfig? ServiceConfig => field ??= CVUtility.LoadConfig<ApplovinMediationServiceConfig>();

    public string SDKVersion => Adapter.Sdk.Version;

    // The three stacks are built when the SDK has started, by which time their remote switches have arrived.
    public IAdPartialScreen? Banner { get; private set; }
    public IAdFullScreen? Interstitial { get; private set; }
    public IAdFullScreen? RewardedVideo { get; private set; }
    public IAdFullScreen AppOpen { get; } = new AppOpenAd();
    public IAdPartialScreen Mrec { get; } = new MrecAd();

    /// <summary>The start hook, before the first scene.</summary>
    public static new void Inject()
    {
        Zephrel.RegisterConfig(Instance.ServiceConfig);
        Instance.RegisterToModule();
    }

    public override void RegisterToModule() => Lumora.RegisterService(this);

    public void OpenDebugMenu() => Adapter.Sdk.OpenDebugger();

    public void SetAdvertiserTrackingEnabled(bool enabled)
    {
        // This platform has no such switch.
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // A missing config and an empty key both end here, with the failure reported at once and
        // the SDK left unstarted.
        if (ServiceConfig is not { } config || string.IsNullOrEmpty(config.ApplicationID))
        {
            Logger.Error(ServiceConfig is null ? "Config is not found!" : "Application ID is invalid!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        var sdk = Adapter.Sdk;
        var dispatcher = MainThreadDispatcher.Instance;
        // Subscribed before the start is arranged, so the event cannot be missed. The queue moves
        // the work to the main thread.
        sdk.Started += status => dispatcher.Enqueue(() => FailOnException(() => setResult(OnSdkStarted(config, status))));
        sdk.Options.Verbose = config.VerboseLogging;
        sdk.Options.Key = config.ApplicationID;
        AdjustAnalyticsService.WhenIdentified(id => SetUserId(config, id));
        // Start is handed over, not called, so the key and the handler above are in place before
        // the SDK runs.
        ContinueAfter(DataUsageConsentManager.Instance, sdk.Start);
    }

    private void SetUserId(ApplovinMediationServiceConfig config, string id)
    {
        // The switch is read when the id arrives, not when the callback is registered, so a value
        // changed in between counts.
        if (config.SetAdjustIdAsUserId)
        {
            this.Debug("MaxSdk user id set to: " + id);
            Adapter.Sdk.Options.UserId = id;
        }
    }

    private InitializationResult OnSdkStarted(ApplovinMediationServiceConfig config, MediationStatus status)
    {
        Logger.Debug("Initialized: {0}", status.Succeeded);
        Logger.Debug("Consent Status: {0}", status.ConsentState);
        Logger.Debug("Country Code: " + status.CountryCode);

        var options = Adapter.Sdk.Options;
        options.AgeRestricted = config.IsChildApp;
        options.Muted = config.MuteAudio;
        options.LabelsCreatives = Lumora.IsTesterDevice;
        if (Lumora.IsTesterDevice && Lumora.Config.OpenMediationDebuggerOnTestDevices)
        {
            OpenDebugMenu();
        }

        DataUsageConsentManager.FollowConsent(given => options.HasConsent = given);

        // All three are assigned before any ad is initialized, because the fast banner finds the
        // other formats through these properties and passes over a null one.
        Banner = new BusinessBannerAd();
        Interstitial = new BusinessInterstitialAd();
        RewardedVideo = new BusinessRewardedVideoAd();
        foreach (var ad in (IAd[])[Banner, Interstitial, RewardedVideo, AppOpen, Mrec])
        {
            ad.Initialize();
        }

        // The ads are built and initialized for either status; only the reported result differs.
        return status.Succeeded ? InitializationResult.Initialized : InitializationResult.FailedToInitialize;
    }
}
