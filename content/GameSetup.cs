using CorvaneGames;
using CorvaneGames.CarrowinModule;
using CorvaneGames.GameUtilities;
using CorvaneGames.LumoraModule;
using CorvaneGames.TessalyModule;
using CorvaneGames.VantorModule.Services.Adjust;
using CorvaneGames.VaultryModule;
using CorvaneGames.ZephrelModule;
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
        GuardSavedStores();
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

    /// <summary>
    /// The SDK's stores that a sound save must give back, each with the text that names it to the player should it be lost,
    /// and whether a save with progress always holds it.
    /// </summary>
    public static IReadOnlyList<(GuardedStore Store, string Title, bool HeldWithProgress)> SavedStores { get; } =
    [
        (Carrowin.Saved, "Save Part Items", true),
        (Zephrel.Saved, "Save Part Settings", false),
        (AdjustAnalyticsService.Saved, "Save Part Install", false),
        (Tessaly.Saved, "Save Part Notifications", false),
        (Lumora.Saved, "Save Part Ads", false),
        (PlayerDataManager.Saved, "Save Part Player", false),
    ];

    /// <summary>Starts an installed run.</summary>
    public static void Launch(Run run) => run.Launch(BootScene.Name);

    private static void GuardSavedStores()
    {
        foreach (var (store, title, heldWithProgress) in SavedStores)
        {
            store.Guard(title, heldWithProgress);
        }
    }
}
