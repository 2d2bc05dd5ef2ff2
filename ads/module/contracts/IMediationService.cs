using CorvaneGames.LumoraModule.AdConfigs;

namespace CorvaneGames.LumoraModule;

/// <summary>
/// What stands between the ad module and an ad SDK. Once it has reported success its ad objects are present and prepared, and
/// they stay the same objects for the run. It offers app-open ads and medium rectangles by also implementing their handlers.
/// </summary>
public interface IMediationService<out TMediationConfig>
    : IAsyncInitialize, IBannerAdHandler, IInterstitialAdHandler, IRewardedVideoAdHandler
    where TMediationConfig : IMediationServiceConfig
{
    bool Ready { get; }

    string SDKVersion { get; }

    /// <summary>Absent when the configuration file is missing.</summary>
    TMediationConfig? ServiceConfig { get; }

    void Initialize();

    /// <summary>Opens the SDK's own debugging screen, where there is one.</summary>
    void OpenDebugMenu();
}
