using System.Collections.Immutable;

namespace CorvaneGames.Kestrine;

/// <summary>
/// The result of a start and the callbacks that wait for it: what modules, services, bridges and singletons share.
/// </summary>
internal sealed class Readiness
{
    private ImmutableList<Waiter> _waiters = [];

    public Subject<InitializationResult> State { get; } = new(InitializationResult.FailedToInitialize);

    /// <summary>A result has been recorded for the current start.</summary>
    public bool Completed { get; set; }

    public void WhenAny(Action<InitializationResult>? callback) => When(wanted: null, callback);

    /// <summary>Waits through every other result.</summary>
    public void When(InitializationResult wanted, Action? callback) => When(wanted, _ => callback?.Invoke());

    public void Record(InitializationResult result)
    {
        Completed = true;
        Guard.Try(() => State.Value = result);
    }

    /// <summary>Runs the waiters in the order they came. One that throws does not keep the others waiting.</summary>
    public void RunWaiters()
    {
        var result = State.Value;
        foreach (var waiter in _waiters.Where(waiter => waiter.Takes(result)))
        {
            ImmutableInterlocked.Update(ref _waiters, waiters => waiters.Remove(waiter));
            Guard.Try(() => waiter.Callback?.Invoke(result));
        }
    }

    private void When(InitializationResult? wanted, Action<InitializationResult>? callback)
    {
        var waiter = new Waiter(wanted, callback);
        if (Completed && waiter.Takes(State))
        {
            callback?.Invoke(State);
        }
        else
        {
            ImmutableInterlocked.Update(ref _waiters, waiters => waiters.Add(waiter));
        }
    }

    private sealed class Waiter(InitializationResult? wanted, Action<InitializationResult>? callback)
    {
        public Action<InitializationResult>? Callback => callback;

        public bool Takes(InitializationResult result) => wanted is null || wanted == result;
    }
}
