using System.Globalization;

namespace Managers;

/// <summary>The hub of the game scene: starts it, takes each level to its ending and on to the next, and pauses it.</summary>
public sealed partial class GameManager : SingletonBehaviour<GameManager>
{
    /// <summary>The inventory item that is the coin balance.</summary>
    public const string CoinKey = CarrowinItemIds.QePlayerCoin;

    private const int FrameRate = 48;

    /// <summary>The game has not been started from the start menu since launch.</summary>
    public bool firstSession { get; set; } = true;

    /// <summary>The first level is the aiming tutorial, with arrows to spare.</summary>
    public bool TutorialLevelEnabled { get; set; } = true;

    /// <summary>This is a tester's device.</summary>
    public bool debugMode { get; private set; }

    public required SceneNode MainPlayer { get; init; }

    public required TextField levelGoToInput { get; init; }

    public required Button saveLevelButton { get; init; }

    public required Label levelNumber { get; init; }

    public OfferLists? OfferList { get; init; }

    /// <summary>Wrecks, cleared away with the effects at the next cover.</summary>
    public List<SceneNode> explodedObj { get; } = [];

    /// <summary>Pooled effects that are in use.</summary>
    public List<SceneNode> fxs { get; } = [];

    /// <summary>The current level as players count, from 1.</summary>
    private static int LevelNumber => PlayerData.LastPlayedLevel + 1;

    /// <summary>A routine that runs the callback after some real time.</summary>
    public static IEnumerable<Wait> DoDelayed(float delay, Action? callback) => WaitUtils.Execute(realTime: true, delay, callback);

    /// <inheritdoc cref="DoDelayed"/>
    public static IEnumerable<Wait> WaitAndDo(float seconds, Action? callback) => DoDelayed(seconds, callback);

    /// <summary>The tester's level selector. Going to level 1 also forgets everything that was saved.</summary>
    public void DebugSetLevel()
    {
        if (!int.TryParse(levelGoToInput.Text, CultureInfo.InvariantCulture, out int number))
        {
            return;
        }

        PlayerData.LastPlayedLevel = Math.Max(number, 1) - 1;
        if (PlayerData.LastPlayedLevel == 0)
        {
            Preferences.DeleteAll();
        }

        UIModule.Instance.Get<SettingsViewModel>().Model.Restart();
        TopBarModel.Current.Level.Value = LevelNumber;
        levelNumber.Text = levelGoToInput.Text;
    }

    protected override void OnCreated() => InitializeGame();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        DisposeGame();
    }

    private static void ReadAlertSoundSwitch()
    {
        try
        {
            LevelManager.Instance.alertSound = RemoteConfig.Current.GetBool("alertSound");
        }
        catch (Exception exception)
        {
            Log.Error($"Alert Sound Exception : {exception}");
        }
    }

    private static string RegionName()
    {
        var culture = Run.Current.Options.Culture;
        return culture.IsNeutralCulture || culture.Name.Length == 0 ? "Unknown" : new RegionInfo(culture.Name).EnglishName;
    }

    private void InitializeGame()
    {
        LoadLevelsFromFireBase();
        var shop = ShopManager.Instance;
        SavedNumbers.BringIntoRange([.. shop.shopEntries.Values.Select(entry => entry?.item).OfType<WeaponItem>()], shop.EquippedBow);
        OffersFromFirebase();
        TutorialManager.Instance.Initialize();
        LevelManager.LevelCompleted += OnLevelCompleted;
        LevelManager.LevelLoaded += OnLevelLoaded;
        Time.TargetFrameRate = FrameRate;
        UIManager.Instance.TapToPlay.Active = firstSession;
        debugMode = Lumora.Instance.Ready && Lumora.IsTesterDevice;
        ReadAlertSoundSwitch();
        levelGoToInput.Node.Active = debugMode;
        saveLevelButton.Node.Active = debugMode;
        saveLevelButton.Clicked += DebugSetLevel;
        Paused.Subscribe(OnPauseStateChanged);
        InventoryManager.Instance.RepairNegativeQuantities();
        InventoryManager.Instance.OldCoinsToCarroWin();
        VictoryModel.PayWhatIsOwed();
        ShopManager.Instance.Initialize();
        UIManager.Instance.InitializeUi();
        Log.Warning("User Region :  " + RegionName());
        FadeToFirstLevel();
        LeagueRewardFix();
        RecoverFromFalsePauseAtLevelStart();
    }

    private void DisposeGame()
    {
        Paused.Unsubscribe(OnPauseStateChanged);
        LevelManager.LevelCompleted -= OnLevelCompleted;
        LevelManager.LevelLoaded -= OnLevelLoaded;
    }

    private void FadeToFirstLevel()
    {
        try
        {
            UIManager.Instance.FadeIn(null, () =>
            {
                Guard.Try(LoadFirstLevel);
                UIManager.Instance.FadeOut(null, null, duration: 1, delay: 0.6f);
            }, duration: 0.1f);
        }
        catch (Exception exception)
        {
            Log.Error(exception + " LoadLevelFadeInNFCrash");
            LoadFirstLevel();
        }
    }

    private void LoadFirstLevel()
    {
        // The player first: loading a level sets it walking, which an inactive node cannot do.
        MainPlayer.Active = true;
        LevelManager.Instance.LoadLevel();
        Gun.gun.GunReset();
    }
}
