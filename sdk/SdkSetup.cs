/*
 * Registers the start hooks of the SDK's managers, modules and services with a run, either before
 * or after its first scene. Install covers the whole set and begins with the framework managers;
 * InstallFramework can also be called alone. The analytics adapters and Vantor are registered
 * together, because Vantor fails to start when it has no adapter.
 */
using CorvaneGames.Bridges;
using CorvaneGames.CarrowinModule;
using CorvaneGames.CompellModule;
using CorvaneGames.DataUsageConsent;
using CorvaneGames.PrivacyPolicyPopup;
using CorvaneGames.TessalyModule;
using CorvaneGames.TessalyModule.Samples.LiveOpsDefaultNotifications;
using CorvaneGames.VantorModule;
using CorvaneGames.VantorModule.Services.Adjust;
using CorvaneGames.VantorModule.Services.Admost;
using CorvaneGames.VantorModule.Services.Cloud;
using CorvaneGames.VantorModule.Services.Firebase;
using CorvaneGames.VaultryModule;
using CorvaneGames.VibrationModule;
using CorvaneGames.ZephrelModule;

namespace CorvaneGames;

/// <summary>Hands the SDK's start hooks to a run.</summary>
public static class SdkSetup
{
    /// <summary>
    /// Calls InstallFramework itself, so calling both on one run would register the managers' hooks
    /// twice.
    /// </summary>
    public static void Install(Run run)
    {
        InstallFramework(run);
        run.BeforeFirstScene(Carrowin.Inject);
        run.BeforeFirstScene(Vibrator.Inject);
        run.BeforeFirstScene(PrivacyPolicy.Inject);
        run.AfterFirstScene(DataUsageConsentManager.Inject);
        InstallRemoteSettings(run);
        InstallAnalytics(run);
        run.BeforeFirstScene(Compell.Inject);
        run.BeforeFirstScene(Tessaly.Inject);
        run.BeforeFirstScene(SampleNotifications.Inject);
    }

    /// <summary>The managers alone, which every module needs.</summary>
    public static void InstallFramework(Run run)
    {
        run.BeforeFirstScene(MainThreadDispatcher.Inject);
        run.BeforeFirstScene(GlobalEventsManager.Inject);
        run.BeforeFirstScene(InternetConnectionManager.Inject);
        run.AfterFirstScene(PauseStateManager.Inject);
        if (run.Options.Tester)
        {
            // The lambda puts off reading DebugPanel.Current until the hook runs.
            run.BeforeFirstScene(() => DebugPanel.Current.Start());
        }
    }

    private static void InstallRemoteSettings(Run run)
    {
        run.BeforeFirstScene(FirebaseRemoteConfigService.Inject);
        run.BeforeFirstScene(AdmostRemoteConfigService.Inject);
        run.AfterFirstScene(CVEngineBridge.Init);
        run.AfterFirstScene(CVFirebaseBridge.Init);
        // AdmostAnalyticsService waits for this bridge before it reports success.
        run.AfterFirstScene(CVAdmostBridge.Inject);
        // Vantor waits for both Zephrel and the consent manager. Their hooks come after the first
        // scene, so Vantor's adapters start later than its own hook.
        run.AfterFirstScene(Zephrel.Inject);
    }

    private static void InstallAnalytics(Run run)
    {
        run.BeforeFirstScene(AdjustAnalyticsService.Inject);
        run.BeforeFirstScene(FirebaseAnalyticsService.Inject);
        run.BeforeFirstScene(EngineAnalyticsService.Inject);
        run.BeforeFirstScene(AdmostAnalyticsService.Inject);
        run.BeforeFirstScene(NullGameAnalyticsService.Inject);
        run.BeforeFirstScene(NullFacebookAnalyticsService.Inject);
        // Adapters add themselves through Vantor.RegisterService; a new one belongs with those
        // above.
        run.BeforeFirstScene(Vantor.Inject);
    }
}
