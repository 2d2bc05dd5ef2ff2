using CorvaneGames.LumoraModule.Services.Applovin;
using CorvaneGames.LumoraModule.Services.Dummy;
using CorvaneGames.VaultryModule;

namespace CorvaneGames.LumoraModule;

/// <summary>Hands the ads' start hooks to a run.</summary>
public static class AdsSetup
{
    public static void Install(Run run)
    {
        run.BeforeFirstScene(RegisterSimulatedServiceIfAsked);
        run.BeforeFirstScene(ApplovinMediationService.Inject);
        run.BeforeFirstScene(Lumora.Inject);
    }

    // It comes first, because the first service to register is the one that is used.
    private static void RegisterSimulatedServiceIfAsked()
    {
        if (ServiceSettings.Current.SimulatedMediation)
        {
            DummyMediationService.Instance.RegisterToModule();
        }
    }
}
