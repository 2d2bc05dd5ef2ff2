namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>A mediation service without an SDK: its ads pretend to load and show, and its configuration says how that goes.</summary>
public sealed class DummyMediationService
    : Service<DummyMediationService, Lumora, LumoraConfig, LumoraDebugger>,
        IMediationService<DummyMediationServiceConfig>, IAppOpenAdHandler
{
    public DummyMediationServiceConfig? ServiceConfig => CVUtility.LoadConfig<DummyMediationServiceConfig>();

    public string SDKVersion => "1.0.0";

    public IAdPartialScreen Banner { get; } = new DummyBannerAd();
    public IAdFullScreen Interstitial { get; } = new DummyInterstitialAd();
    public IAdFullScreen RewardedVideo { get; } = new DummyRewardedVideoAd();
    public IAdFullScreen AppOpen { get; } = new DummyAppOpenAd();

    /// <summary>Not offered to the ad module, whose MREC is therefore disabled with this service.</summary>
    public IAdPartialScreen Mrec { get; } = new DummyMrecAd();

    public override void RegisterToModule() => Lumora.RegisterService(this);

    public void OpenDebugMenu()
    {
        // It has none.
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (ServiceConfig is null)
        {
            Logger.Error("Config is not found!");
        }

        foreach (var ad in (IAd[])[Banner, Interstitial, RewardedVideo, AppOpen, Mrec])
        {
            ad.Initialize();
        }

        bool succeeds = ServiceConfig is { InitializeSuccessfully: true };
        setResult(succeeds ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
    }
}
