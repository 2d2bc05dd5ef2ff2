using CorvaneGames.LumoraModule.Services.Dummy;

namespace CorvaneGames.LumoraModule;

/// <summary>Hands the ads' start hooks to a run.</summary>
public static class AdsSetup
{
    public static void Install(Run run)
    {
        run.BeforeFirstScene(DummyMediationService.Inject);
        run.BeforeFirstScene(Lumora.Inject);
    }
}
