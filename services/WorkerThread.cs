namespace Quivren.Services;

/// <summary>How a local service calls back from a thread of its own, as its real counterpart would.</summary>
internal static class WorkerThread
{
    /// <summary>Waits for the call to end, so that the same seed and input still give the same game.</summary>
    public static void Call(Action callback)
    {
        var thread = new Thread(() => Guard.Try(callback)) { IsBackground = true };
        thread.Start();
        thread.Join();
    }
}
