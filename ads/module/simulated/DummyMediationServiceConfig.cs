/*
 * Holds the settings that steer the simulation: each ad's Script picks its delay, load result and
 * show result from here, and the service reads InitializeSuccessfully when it starts. With nothing
 * set, every step succeeds and a load takes three seconds.
 */
using CorvaneGames.LumoraModule.AdConfigs;

namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>How the simulated service's start, loads and shows turn out. Delays are in seconds.</summary>
public sealed class DummyMediationServiceConfig : IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    private const int DefaultDelay = 3;

    /// <summary>
    /// The simulated ads read none of these identifiers, so null is enough for the interfaces.
    /// </summary>
    public string? ApplicationID => null;
    public string? BannerID => null;
    public string? InterstitialID => null;
    public string? RewardedVideoID => null;
    public string? AppOpenID => null;
    public string? MrecID => null;
    public bool IsChildApp => false;

    public bool InitializeSuccessfully { get; set; } = true;

    public bool LoadBannerSuccessfully { get; set; } = true;
    public bool LoadInterstitialSuccessfully { get; set; } = true;
    public bool LoadRewardedVideoSuccessfully { get; set; } = true;
    public bool LoadAppOpenSuccessfully { get; set; } = true;
    public bool LoadMrecSuccessfully { get; set; } = true;

    public bool ShowBannerSuccessfully { get; set; } = true;
    public bool ShowInterstitialSuccessfully { get; set; } = true;
    public bool ShowRewardedVideoSuccessfully { get; set; } = true;
    public bool ShowAppOpenSuccessfully { get; set; } = true;
    public bool ShowMrecSuccessfully { get; set; } = true;

    /// <summary>
    /// Becomes the argument of Closed after a rewarded video is shown; false still counts as a
    /// successful show.
    /// </summary>
    public bool GiveRewardAfterRewardedVideo { get; set; } = true;

    /// <summary>
    /// A delay is read when a load begins, but the matching success flag only once the wait is
    /// over.
    /// </summary>
    public int LoadBannerDelay { get; set; } = DefaultDelay;
    public int LoadInterstitialDelay { get; set; } = DefaultDelay;
    public int LoadRewardedVideoDelay { get; set; } = DefaultDelay;
    public int LoadAppOpenDelay { get; set; } = DefaultDelay;
    public int LoadMrecDelay { get; set; } = DefaultDelay;
}
