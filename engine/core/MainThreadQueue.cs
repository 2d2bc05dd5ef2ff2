using System.Collections.Concurrent;

namespace Quivren.Engine;

/// <summary>Brings work from other threads, and the rest of an awaiting method, back to the start of a frame.</summary>
internal sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public void Enqueue(Action action) => _queue.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Enqueue(() => d(state));

    /// <summary>Runs what was queued before this call; what that queues in turn waits for the next frame.</summary>
    public void RunQueued()
    {
        for (int due = _queue.Count; due > 0 && _queue.TryDequeue(out var action); due--)
        {
            Guard.Try(action);
        }
    }

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
