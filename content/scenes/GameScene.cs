/*
 * Assembles the game scene's tree: the managers first, then the play rig, the screens and the game
 * manager. Each step hands objects to later ones: the screens need the rig's camera, the level
 * manager needs the screens' vision info, and the game manager needs the rig's player and the
 * level selector. Nothing is kept here between calls.
 */
namespace Quivren.Content;

/// <summary>The scene that the whole game is played in. Levels are loaded into it and taken out again.</summary>
public static class GameScene
{
    /// <summary>
    /// Raising this adds names to the campaign only; the looped list below is written out by hand.
    /// </summary>
    private const int CampaignLength = 30;

    public static void Build(SceneNode root)
    {
        // Components are created in the order of the tree, and the game manager starts the scene: it comes last.
        var managers = root.AddChild("Managers");
        managers.Tag = Tags.Managers;
        managers.Add<LocalizationManager>();
        managers.Add<WaitUtils>();
        managers.Add<RateUsReviewController>();
        root.AddChild("Pool").Add<ObjectPool>();
        Feedback.AddTo(managers);
        AddPossessions(managers);

        var rig = PlayRig.Build(root);
        var screens = GameScreens.Build(root, rig);
        // Writes entry 0 into the collection that the TutorialManager already holds, and doesn't
        // replace the collection.
        managers.Add(new TutorialManager { tutorials = { [0] = TutorialHints.Template } });
        managers.Add(new LevelManager
        {
            levelNameList = LevelNames(Enumerable.Range(1, CampaignLength)),
            loopedLevelNameList = LevelNames([4, 8, 11, 14, 17, 19, 22, 24, 26, 28, 29, 30]),
            environmentLight = root.AddChild("Sun").Add<Light>(),
            DaySkyBox = Skies.Day,
            NightSkyBox = Skies.Night,
            NightVisionSkyBox = Skies.NightVision,
            VisionInfo = screens.VisionInfo,
        });
        root.AddChild("Game manager").Add(new GameManager
        {
            MainPlayer = rig.MainPlayer,
            levelGoToInput = screens.LevelSelector.Input,
            saveLevelButton = screens.LevelSelector.Save,
            levelNumber = screens.LevelSelector.Shown,
            OfferList = new OfferLists { OfferList = Catalogue.Offers },
        });
    }

    /// <summary>
    /// Pads to two digits, so 4 becomes "Level04" and 30 "Level30". The names must match those the
    /// levels are stored under.
    /// </summary>
    private static List<string> LevelNames(IEnumerable<int> numbers) => [.. numbers.Select(number => $"Level{number:D2}")];

    private static void AddPossessions(SceneNode managers)
    {
        managers.Add<InventoryManager>();
        managers.Add<OfferWallManager>();
        managers.Add(new ShopManager { shopEntries = Catalogue.Entries });
        managers.Add(new LootBoxManager { lootBoxes = Catalogue.LootBoxes });
        managers.Add(new ItemManager { itemSettings = Catalogue.ItemSettings });
    }
}
