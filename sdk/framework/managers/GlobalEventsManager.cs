using CorvaneGames.Kestrine.Singletons;

namespace CorvaneGames.Kestrine;

/// <summary>Tells the stores that do not write on each change when it is time to.</summary>
public sealed class GlobalEventsManager : SingletonBehaviour<GlobalEventsManager>
{
    /// <summary>Raised on every change of the pause state, and on quitting.</summary>
    public static GameEvent Save => Run.Current.State<Events>().Save;

    public static void Inject()
    {
        var node = new SceneNode("Global Events Manager");
        node.Add<GlobalEventsManager>();
        node.KeepAcrossScenes();
    }

    protected override void OnCreated() => PauseStateManager.Paused.Subscribe(OnPaused);

    protected override void OnQuit()
    {
        Save.Raise();
        base.OnQuit();
    }

    protected override void OnDestroyed()
    {
        PauseStateManager.Paused.Unsubscribe(OnPaused);
        base.OnDestroyed();
    }

    private static void OnPaused(bool init, bool paused)
    {
        if (!init)
        {
            Save.Raise();
        }
    }

    private sealed class Events
    {
        public GameEvent Save { get; } = new();
    }
}
