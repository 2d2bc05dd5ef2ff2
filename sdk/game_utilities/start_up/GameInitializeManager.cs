using CorvaneGames.CarrowinModule;
using CorvaneGames.CompellModule;
using CorvaneGames.DataUsageConsent;
using CorvaneGames.Kestrine.Singletons;
using CorvaneGames.LumoraModule;
using CorvaneGames.PrivacyPolicyPopup;
using CorvaneGames.TessalyModule;
using CorvaneGames.VibrationModule;
using CorvaneGames.ZephrelModule;

namespace CorvaneGames.GameUtilities.Managers;

/// <summary>
/// The SDK's own boot, for a scene that holds it in place of a game's boot object: it starts the modules in order while the
/// game scene loads, and lets that scene in once the last has reported. No shipped scene holds it.
/// </summary>
public partial class GameInitializeManager : AsyncSingletonBehaviour<GameInitializeManager>
{
    private const float StartDelaySeconds = 0.25f;

    private Action<InitializationResult>? _setResult;

    public event Action? InitializationStarted;

    /// <summary>The application is newer than it was in the run before.</summary>
    public static bool GameUpdated => Kept.GameUpdated;

    /// <summary>Each unit's duration and result, and the scene load's duration.</summary>
    public Dictionary<string, object?> InitializationDataList { get; } = [];

    /// <summary>In UTC.</summary>
    public DateTime TotalInitializationStartTime { get; private set; }

    private static Logger Logger => GameConfig.LoggerFor(nameof(GameInitializeManager));

    private static StartUp Kept => Run.Current.State<StartUp>();

    public void AddStatsToInitializationDataList(string moduleName, InitializationResult result, double duration)
    {
        InitializationDataList[moduleName + "_Duration"] = duration;
        InitializationDataList[moduleName + "_Result"] = result.ToString();
    }

    /// <summary>Lets the held game scene activate, and reports.</summary>
    public void LoadGame()
    {
        _loadingSceneOperation?.HoldActivation = false;
        _setResult?.Invoke(InitializationResult.Initialized);
        double seconds = SecondsSince(TotalInitializationStartTime);
        Logger.Info("{0} initialized. It took {1} seconds.", nameof(GameInitializeManager), seconds);
        AddStatsToInitializationDataList(nameof(GameInitializeManager), InitializationResult.Initialized, seconds);
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        Time.TargetFrameRate = Screen.RefreshRate;
        After(Wait.RealSeconds(StartDelaySeconds), Initialize);
    }

    protected override void OnQuit()
    {
        // The global save may have heard the quit notice first, so this one change is saved here.
        if (PlayerDataManager.Vaultry is not null)
        {
            PlayerData.FirstSession = false;
            PlayerData.SaveManually();
        }

        base.OnQuit();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _setResult = setResult;
        InitializationStarted?.Invoke();
        TotalInitializationStartTime = Time.UtcNow;
        Start(LoadingSceneRoutine());

        var began = Time.UtcNow;
        PlayerDataManager.Instance.Initialize();
        PlayerDataManager.Instance.WhenReady(result =>
        {
            Record(nameof(PlayerDataManager), result, SecondsSince(began));
            Logger.Info("{0} initialized in {1} seconds.", nameof(PlayerDataManager), SecondsSince(began));
            CheckIfNewVersionInstalled();
            StartModule(DataUsageConsentManager.Instance, then: AfterConsent);
        });
    }

    private static double SecondsSince(DateTime utc) => (Time.UtcNow - utc).TotalSeconds;

    private void AfterConsent()
    {
        Zephrel.RegisterConfig(GameConfig.Current);
        StartModule(Zephrel.Instance, then: () =>
        {
            CheckAdIdAndOpenDebugMenu();
            StartModule(Vibrator.Instance);
            StartModule(Compell.Instance, then: AfterUpdateCheck);
        });
    }

    private void AfterUpdateCheck()
    {
        StartModule(PrivacyPolicy.Instance);
        StartModule(Carrowin.Instance);
        InitializeFacebook();
        StartModule(Tessaly.Instance);
        StartModule(Vantor.Instance, then: () => StartModule(Lumora.Instance, then: LoadGame));
    }

    /// <summary>Starts the module, unless its own hook has, records whatever it reports, and goes on.</summary>
    private void StartModule(IModule module, Action? then = null)
    {
        if (!module.Started)
        {
            module.Initialize();
        }

        module.WhenReady(result =>
        {
            Record(module.GetType().Name, result, module.InitializationDuration);
            then?.Invoke();
        });
    }

    private void Record(string unit, InitializationResult result, double duration)
    {
        AddStatsToInitializationDataList(unit, result, duration);
        Kept.Steps++;
        RaiseProgress();
    }

    private sealed class StartUp
    {
        public bool GameUpdated { get; set; }

        public int Steps { get; set; }

        public float SceneProgress { get; set; }
    }
}
