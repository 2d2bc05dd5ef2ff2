using CorvaneGames.Kestrine.Singletons;

namespace CorvaneGames.Kestrine;

/// <summary>
/// Moves work from any thread onto the main one, in order. A start hook makes it, before any other thread can ask.
/// </summary>
public sealed class MainThreadDispatcher : SingletonBehaviour<MainThreadDispatcher>
{
    private readonly Queue<Action> _executionQueue = [];

    public static void Inject() => _ = Instance;

    /// <summary>Starts the routine in the next frame update.</summary>
    public void Enqueue(IEnumerable<Wait> action) => Enqueue(() => Start(action));

    public void Enqueue(Action action)
    {
        lock (_executionQueue)
        {
            _executionQueue.Enqueue(action);
        }
    }

    /// <summary>The task ends on the main thread, with whatever <paramref name="action"/> throws.</summary>
    public Task EnqueueAsync(Action action)
    {
        var completion = new TaskCompletionSource();
        Enqueue(() =>
        {
            try
            {
                action();
                completion.TrySetResult();
            }
            catch (Exception exception)
            {
                completion.TrySetException(exception);
            }
        });
        return completion.Task;
    }

    // The lock is held throughout, so an action must not wait for a thread that may be queuing work.
    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var action))
            {
                Guard.Try(action);
            }
        }
    }
}
