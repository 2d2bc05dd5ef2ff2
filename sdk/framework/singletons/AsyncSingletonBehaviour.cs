namespace CorvaneGames.Kestrine.Singletons;

/// <summary>A singleton component with a start that can be waited for. A later result changes its state but wakes nobody.</summary>
public abstract class AsyncSingletonBehaviour<T> : SingletonBehaviour<T>, IAsyncInitialize
    where T : AsyncSingletonBehaviour<T>
{
    private readonly Readiness _readiness = new();

    /// <summary>It has reported, whatever the result was.</summary>
    public bool IsReady => _readiness.Completed;

    public Subject<InitializationResult> State => _readiness.State;

    /// <summary>Nothing guards against a repeated call; a derived type guards itself.</summary>
    public void Initialize() => Initialize(SetResult);

    public virtual void WhenReady(Action<InitializationResult>? callback) => _readiness.WhenAny(callback);

    public void WhenInitialized(Action? callback) => _readiness.When(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action? callback) => _readiness.When(InitializationResult.FailedToInitialize, callback);

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void SetResult(InitializationResult result)
    {
        bool first = !IsReady;
        _readiness.Record(result);
        if (first)
        {
            _readiness.RunWaiters();
        }
    }
}
