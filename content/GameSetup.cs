using CorvaneGames;
using CorvaneGames.GameUtilities;
using CorvaneGames.LumoraModule;
using CorvaneGames.VaultryModule;
using Quivren.Services;

namespace Quivren.Content;

/// <summary>Puts the game together in a fresh run. The window, the playtests and the tests all start it through here.</summary>
public static class GameSetup
{
    /// <summary>Registers the services, the SDK's start-up hooks, the assets and the scenes. It starts nothing.</summary>
    public static void Install(Run run)
    {
        run.MakeCurrent();
        SdkSetup.Install(run);
        AdsSetup.Install(run);
        PlayerDataManager.Saved.Guard();
        Models.PlayerData.GuardProgress();
        SdkScreens.Register();
        Catalogue.Register();
        Levels.Register();
        Feedback.Register();
        Scenes.Register(BootScene.Name, BootScene.Build);
        Scenes.Register(GameInitializer.GameScene, GameScene.Build);
        HouseAdScreens.Register();
        run.AfterFirstScene(SaveNotices.Start);
    }

    /// <summary>Starts an installed run.</summary>
    public static void Launch(Run run) => run.Launch(BootScene.Name);
}
