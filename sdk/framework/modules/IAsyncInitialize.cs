namespace CorvaneGames.Kestrine;

/// <summary>Something whose start can be waited for.</summary>
public interface IAsyncInitialize
{
    /// <summary>Runs <paramref name="callback"/> once, with whatever result is reported; at once if there is one already.</summary>
    void WhenReady(Action<InitializationResult>? callback);
}
