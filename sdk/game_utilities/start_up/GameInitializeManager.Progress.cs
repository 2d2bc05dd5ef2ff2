/*
 * Loads the game scene beside the modules' start and turns both into one progress figure.
 * LoadingSceneRoutine starts the load with activation held and polls it, while Record raises the
 * step count as units report. Once the scene is ready and all ten units are in, it raises
 * InitializationFinished and sends the collected data, then polls on until the scene is complete.
 */
namespace CorvaneGames.GameUtilities.Managers;

public partial class GameInitializeManager
{
    /// <summary>One for each of the ten units that are waited for, and one for the scene.</summary>
    public const int TotalSteps = 11;

    private const string CompletedEvent = "InitializationCompleted";
    private const float PollSeconds = 0.1f;

    /// <summary>
    /// Kept for LoadGame, which releases the held activation; the routine itself never does.
    /// </summary>
    private SceneLoad? _loadingSceneOperation;

    public event Action? InitializationFinished;

    /// <summary>With the share of the start-up that is done, 0 to 1.</summary>
    public event Action<float>? InitializationProgressChanged;

    /// <summary>How many units have reported.</summary>
    public static int InitializationProgress => Kept.Steps;

    /// <summary>0 to 1.</summary>
    public static float SceneLoadingProgress => Kept.SceneProgress;

    protected virtual void SendInitializationAnalytics()
    {
        Vantor.Service<IFirebaseAnalyticsService>()?.SendCustom(CompletedEvent, InitializationDataList);
        Vantor.Service<IEngineAnalyticsService>()?.SendCustom(CompletedEvent, InitializationDataList);
    }

    protected virtual IEnumerable<Wait> LoadingSceneRoutine()
    {
        var began = Time.UtcNow;
        var load = _loadingSceneOperation = Scenes.Load(Scenes.NameAt(GameConfig.Current.SceneId));
        load.HoldActivation = true;
        // Tests the copy taken at the last poll, so listeners have been told of the scene's full
        // progress before the loop ends.
        for (bool finished = false; !finished || SceneLoadingProgress < 1;)
        {
            Kept.SceneProgress = load.Progress;
            RaiseProgress();
            // Rounding up makes the unfinished scene count as the eleventh step: ten units and a
            // progress above 0 give 11, while nine units give 10 at most.
            if (!finished && load.Progress >= SceneLoad.ReadyProgress
                && MathF.Ceiling(load.Progress + InitializationProgress) >= TotalSteps)
            {
                InitializationFinished?.Invoke();
                finished = true;
                Logger.Info("Scene loading finished in {0} seconds", SecondsSince(began));
                // Added before the send, so that the event carries the scene's duration too.
                InitializationDataList["LoadingScene"] = SecondsSince(began);
                SendInitializationAnalytics();
            }

            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    /// <summary>
    /// Five units and a half-loaded scene give 5.5 / 11, which is 0.5.
    /// </summary>
    private void RaiseProgress() =>
        InitializationProgressChanged?.Invoke((SceneLoadingProgress + InitializationProgress) / TotalSteps);
}
