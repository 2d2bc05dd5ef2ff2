namespace CorvaneGames.Kestrine;

/// <summary>An event without arguments, and without a way to unsubscribe.</summary>
public sealed class GameEvent
{
    private event Action? Raised;

    public void Subscribe(Action callback) => Raised += callback;

    /// <summary>Calls the subscribers in order. One that throws does not cost the others their turn.</summary>
    public void Raise()
    {
        foreach (var callback in Delegate.EnumerateInvocationList(Raised))
        {
            Guard.Try(callback);
        }
    }
}
