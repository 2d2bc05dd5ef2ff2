/*
 * Loads and unloads a scene, picked by its index, as a level next to the scenes already there.
 * Load and Unload keep the callbacks through the base class and start a routine that polls the
 * operation, tells the progress listeners and runs the kept callback at the end. The listeners are
 * held per run, so they hear of every scene level and not of one instance.
 */
namespace CorvaneGames.GameUtilities;

/// <summary>A level that is a scene, added to those that are loaded.</summary>
public class SceneLevelBase(int sceneIndex, bool setAsActiveScene) : LevelBase
{
    private const float PollSeconds = 0.1f;

    public static event Action<float>? LevelLoadingProgress
    {
        add => Kept.Loading += value;
        remove => Kept.Loading -= value;
    }

    public static event Action<float>? LevelUnloadingProgress
    {
        add => Kept.Unloading += value;
        remove => Kept.Unloading -= value;
    }

    private static Listeners Kept => Run.Current.State<Listeners>();

    public override void Load(Action? onLoaded, Action? onLoading)
    {
        base.Load(onLoaded, onLoading);
        LoadRoutine().StartRoutine();
    }

    public override void Unload(Action? unLoaded, Action? unLoading)
    {
        base.Unload(unLoaded, unLoading);
        UnloadRoutine().StartRoutine();
    }

    private IEnumerable<Wait> LoadRoutine()
    {
        var load = Scenes.Load(Scenes.NameAt(sceneIndex), additive: true);
        while (!load.IsDone)
        {
            Kept.Loading?.Invoke(load.Progress);
            // Activation is held until a poll sees the ready mark; that poll releases it, and the
            // loop goes on until the scene is really in.
            load.HoldActivation = load.Progress < SceneLoad.ReadyProgress;
            yield return Wait.RealSeconds(PollSeconds);
        }

        // Done before Loaded runs, so the callback already finds the new scene active. Without a
        // scene to activate, the level still counts as loaded.
        if (setAsActiveScene && load.Scene is { } scene)
        {
            Scenes.Active = scene;
        }

        Loaded?.Invoke();
    }

    private IEnumerable<Wait> UnloadRoutine()
    {
        var unload = Scenes.Unload(Scenes.NameAt(sceneIndex));
        while (!unload.IsDone)
        {
            Kept.Unloading?.Invoke(unload.Progress);
            yield return Wait.RealSeconds(PollSeconds);
        }

        UnLoaded?.Invoke();
    }

    private sealed class Listeners
    {
        public Action<float>? Loading { get; set; }

        public Action<float>? Unloading { get; set; }
    }
}
