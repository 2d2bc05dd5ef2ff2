namespace CorvaneGames.Kestrine;

/// <summary>
/// A module, a service or a bridge: it starts once, reports one result, and lets any number of callers wait for that.
/// Main thread only.
/// </summary>
public abstract class Unit : IAsyncInitialize
{
    private bool _initializing;

    public Logger Logger => field ??= new Logger { Prefix = Name, Flags = LoggerFlags };

    public Subject<InitializationResult> State => Readiness.State;

    public InitializationResult InitializationResult => State.Value;

    /// <summary>It has reported success.</summary>
    public bool Ready => Readiness.Completed && InitializationResult == InitializationResult.Initialized;

    /// <summary>Its start is running or has reported.</summary>
    public bool Started => _initializing || Readiness.Completed;

    protected string Name => GetType().Name;

    private protected Readiness Readiness { get; } = new();

    private protected abstract LogFlags LoggerFlags { get; }

    public void Initialize()
    {
        if (Started)
        {
            Logger.Error(Readiness.Completed ? "Already initialized!" : "Already initializing!");
            return;
        }

        _initializing = true;
        FailOnException(() =>
        {
            if (BeginStart())
            {
                Initialize(Report);
            }
        });
    }

    public virtual void WhenReady(Action<InitializationResult>? callback) => Readiness.WhenAny(callback);

    /// <summary>Runs <paramref name="callback"/> once the unit has succeeded. It keeps waiting through a failure.</summary>
    public void WhenInitialized(Action? callback) => Readiness.When(InitializationResult.Initialized, callback);

    /// <summary>The unit's own start. It calls <paramref name="setResult"/> when it is done; only the first call counts.</summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    /// <summary>Carries the start on once <paramref name="required"/> has reported, whatever it reports.</summary>
    protected void ContinueAfter(Unit required, Action next)
    {
        if (!required.Ready)
        {
            Logger.Warning($"{required.Name} is required for {Name}. Will continue after {required.Name} initialization");
        }

        required.WhenReady(_ => FailOnException(next));
    }

    /// <summary>Runs a step of the start. What it throws is logged and fails the start, which would otherwise never end.</summary>
    protected void FailOnException(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            exception.Log();
            Report(InitializationResult.FailedToInitialize);
        }
    }

    /// <summary>The framework's checks. Answers whether the unit's own start is to run.</summary>
    private protected abstract bool BeginStart();

    /// <summary>The result is known and nobody has heard of it yet.</summary>
    private protected virtual void EndStart()
    {
    }

    private protected abstract void LogCompletion(InitializationResult result);

    private protected void Fail(string reason)
    {
        Logger.Error(reason);
        Report(InitializationResult.FailedToInitialize);
    }

    private void Report(InitializationResult result)
    {
        if (Readiness.Completed)
        {
            return;
        }

        _initializing = false;
        EndStart();
        Readiness.Record(result);
        Readiness.RunWaiters();
        LogCompletion(result);
    }
}
