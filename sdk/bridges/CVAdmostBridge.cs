/*
 * Starts the ad network with the user's consent and the legal area passed along as options. Inject
 * loads the settings and calls Initialize if they allow an automatic start. Initialize puts
 * StartSdk behind the consent manager, and the network's callback then reports the result through
 * the main thread dispatcher.
 */
using CorvaneGames.DataUsageConsent;

namespace CorvaneGames.Bridges;

/// <summary>Brings up the second ad network, once consent has been answered one way or the other.</summary>
public sealed class CVAdmostBridge : SDKBridge<CVAdmostBridge>
{
    private const string MissingConfig = "Admost Config is corrupt!";

    public bool IsChildApp { get; set; }

    /// <summary>
    /// Each read calls LoadConfig again and may give null, so StartSdk checks it anew instead of
    /// relying on Inject.
    /// </summary>
    private static AdmostConfig? Config => CVUtility.LoadConfig<AdmostConfig>();

    /// <summary>The start hook, after the first scene has loaded.</summary>
    public static void Inject()
    {
        if (Config is null)
        {
            Instance.Logger.Error(MissingConfig);
        }
        else if (Config.AutoInitialize)
        {
            Instance.Initialize();
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        ContinueAfter(DataUsageConsentManager.Instance, () => StartSdk(setResult));

    /// <summary>
    /// The network's options take these switches as the texts "1" and "0".
    /// </summary>
    private static string Flag(bool value) => value ? "1" : "0";

    private void StartSdk(Action<InitializationResult> setResult)
    {
        // The pattern fails for a missing config and for an empty id alike; the message below
        // tells the two apart.
        if (Config is not { AndroidAppId.Length: > 0 } config)
        {
            Logger.Error(Config is null ? MissingConfig : "Application ID is invalid!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        // Consent is "1" only for a Yes, so No and Unknown both give "0". These values are read
        // once, at the start, which is why the start has to follow the consent manager.
        var options = new AdNetworkOptions
        {
            ApplicationId = config.AndroidAppId,
            UserIsChild = Flag(IsChildApp),
            AlternativeStore = config.IsHuaweiApp,
            UseHttps = config.IsApiHttps,
            UserConsent = Flag(DataUsageConsentManager.UserConsent == UserResponse.Yes),
            SubjectToGdpr = Flag(DataUsageConsentManager.IsGDPRRequired),
            SubjectToCcpa = Flag(DataUsageConsentManager.IsCCPARequired),
        };
        // Fetched before the start, so that the callback only has to enqueue, whichever thread it
        // arrives on.
        var dispatcher = MainThreadDispatcher.Instance;
        AdNetwork.Current.Start(options, (started, error) => dispatcher.Enqueue(() => setResult(OnInitialized(started, error))));
    }

    private InitializationResult OnInitialized(bool started, string error)
    {
        if (!started)
        {
            Logger.Error($"OnInitialized: {error}");
            return InitializationResult.FailedToInitialize;
        }

        Logger.Info("OnInitialized");
        return InitializationResult.Initialized;
    }
}
