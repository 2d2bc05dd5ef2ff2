namespace CorvaneGames.Kestrine.Singletons;

/// <summary>A plain singleton with a start that can be waited for. Only its first result counts.</summary>
public abstract class AsyncSingleton<T> : Singleton<T>, IAsyncInitialize
    where T : AsyncSingleton<T>, new()
{
    private readonly Readiness _readiness = new();

    /// <summary>Nothing guards against a repeated call; a derived type guards itself.</summary>
    public void Initialize() => Initialize(SetResult);

    public virtual void WhenReady(Action<InitializationResult>? callback) => _readiness.WhenAny(callback);

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void SetResult(InitializationResult result)
    {
        if (!_readiness.Completed)
        {
            _readiness.Record(result);
            _readiness.RunWaiters();
        }
    }
}
