using System.Collections.Concurrent;

namespace Quivren.Engine;

/// <summary>
/// Owns everything that lives from launch to quit. Static members all over the program keep their state here, so that
/// two runs in one process share nothing. Only <see cref="State{T}"/>, <see cref="Post"/> and the log may be used from
/// other threads.
/// </summary>
public sealed partial class Run : IDisposable
{
    private static readonly AsyncLocal<Run?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> _states = new();
    private readonly ConcurrentStack<IDisposable> _owned = new();
    private readonly List<Action> _beforeFirstScene = [];
    private readonly List<Action> _afterFirstScene = [];
    private readonly MainThreadQueue _mainThread = new();
    private bool _disposed;

    /// <summary>Makes a run and makes it the current one. Nothing happens in it until <see cref="Launch"/>.</summary>
    public Run(RunOptions options)
    {
        Options = options;
        MakeCurrent();
        MakeDataFolder(options);
        Clock = new Clock();
        Log = new LogBook(Path.Combine(options.DataFolder, "logs"), options.WallClock);
        Input = new InputFeed(options.ScreenSize);
        PlayDice = new Dice(options.Seed);
        LooksDice = new Dice(~options.Seed);
        Scenes = new SceneSet();
    }

    // Through the file steps like every step of the saves. A folder that cannot be made is for the log and the saves to tell,
    // since each makes it again before it writes, and says why it cannot.
    private static void MakeDataFolder(RunOptions options)
    {
        try
        {
            SafeFile.MakeFolder(options.DataFolder, options.FileSteps);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            // Told by the log and the saves, as above.
        }
    }

    /// <summary>The application gained (true) or lost (false) the focus. Components hear of it first.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The application went to the background (true) or came back (false). Components hear of it first.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The application is about to end. Components hear of it first.</summary>
    public event Action? Quitting;

    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run is current.");

    public RunOptions Options { get; }

    public LogBook Log { get; }

    /// <summary>Where the window, or a bot, puts what the player does.</summary>
    public InputFeed Input { get; }

    /// <summary>The game has asked to end; whoever drives the run disposes of it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The quit notice has gone out and the scenes are being taken down.</summary>
    public bool IsQuitting { get; private set; }

    internal Clock Clock { get; }

    internal Dice PlayDice { get; }

    internal Dice LooksDice { get; }

    internal SceneSet Scenes { get; }

    internal ComponentLoop Components { get; } = new();

    internal RoutineLoop Routines { get; } = new();

    /// <summary>Makes static members speak of this run. Stepping a run does so too.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>The run's one <typeparamref name="T"/>, made on first use and, if disposable, disposed with the run.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (_states.TryGetValue(typeof(T), out object? found))
        {
            return (T)found;
        }

        lock (_states)
        {
            return (T)_states.GetOrAdd(typeof(T), static (_, run) => run.Own(new T()), this);
        }
    }

    /// <summary>Has <paramref name="thing"/>, if it is disposable, disposed after the scenes are gone.</summary>
    public T Own<T>(T thing)
    {
        if (thing is IDisposable disposable)
        {
            _owned.Push(disposable);
        }

        return thing;
    }

    public void BeforeFirstScene(Action hook) => _beforeFirstScene.Add(hook);

    /// <summary>Runs once the first scene's components have been created, before their first frame.</summary>
    public void AfterFirstScene(Action hook) => _afterFirstScene.Add(hook);

    /// <summary>Queues <paramref name="action"/> for the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _mainThread.Enqueue(action);

    /// <summary>Runs the start-up hooks around loading the first scene, if one is named.</summary>
    public void Launch(string? firstScene = null)
    {
        MakeCurrent();
        using var scope = _mainThread.Enter();
        _beforeFirstScene.ForEach(Guard.Try);
        if (firstScene is not null)
        {
            Engine.Scenes.LoadNow(firstScene);
        }

        _afterFirstScene.ForEach(Guard.Try);
    }

    public void NotifyFocus(bool focused) =>
        Notify(component => component.HearFocus(focused), () => FocusChanged?.Invoke(focused));

    public void NotifyPause(bool paused) =>
        Notify(component => component.HearPause(paused), () => PauseChanged?.Invoke(paused));

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quits: the application goes to the background, hears the quit notice, and is taken down and saved.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        NotifyFocus(false);
        NotifyPause(true);
        IsQuitting = true;
        Notify(component => component.HearQuit(), () => Quitting?.Invoke());
        Scenes.DestroyAll();
        while (_owned.TryPop(out var owned))
        {
            Guard.Try(owned.Dispose);
        }

        Log.Dispose();
    }

    private void Notify(Action<Component> tell, Action raise)
    {
        MakeCurrent();
        using var scope = _mainThread.Enter();
        foreach (var component in Engine.Scenes.FindAll<Component>())
        {
            if (!component.IsGone)
            {
                Guard.Try(() => tell(component));
            }
        }

        Guard.Try(raise);
    }
}
