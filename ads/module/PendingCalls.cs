namespace CorvaneGames.LumoraModule;

/// <summary>
/// Calls that wait on real time, since ads go on loading while a popup has stopped the game, and that can be called off.
/// </summary>
internal sealed class PendingCalls
{
    private readonly List<Routine> _waiting = [];

    public void After(float seconds, Action action)
    {
        _waiting.RemoveAll(call => !call.IsRunning);
        _waiting.Add(Routine.After(Wait.RealSeconds(seconds), action));
    }

    public void Cancel() => _waiting.ForEach(call => call.Stop());
}
