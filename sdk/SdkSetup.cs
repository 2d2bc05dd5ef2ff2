using CorvaneGames.CarrowinModule;
using CorvaneGames.DataUsageConsent;
using CorvaneGames.PrivacyPolicyPopup;
using CorvaneGames.VibrationModule;

namespace CorvaneGames;

/// <summary>Hands the SDK's start hooks to a run.</summary>
public static class SdkSetup
{
    public static void Install(Run run)
    {
        InstallFramework(run);
        run.BeforeFirstScene(Carrowin.Inject);
        run.BeforeFirstScene(Vibrator.Inject);
        run.BeforeFirstScene(PrivacyPolicy.Inject);
        run.AfterFirstScene(DataUsageConsentManager.Inject);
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
            run.BeforeFirstScene(() => DebugPanel.Current.Start());
        }
    }
}
