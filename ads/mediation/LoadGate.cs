namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>Holds loads back while it is closed, and remembers that one was asked for.</summary>
public sealed class LoadGate
{
    private bool _blockLoad;
    private bool _loadRequested;

    public void Close() => _blockLoad = true;

    /// <summary>Whether a load must wait; if so, it is noted.</summary>
    public bool Defers()
    {
        _loadRequested |= _blockLoad;
        return _blockLoad;
    }

    /// <summary>Opens the gate and, if a load is waiting, logs <paramref name="line"/> and runs <paramref name="load"/>.</summary>
    public void Open(Action load, string? line = null)
    {
        _blockLoad = false;
        if (!_loadRequested)
        {
            return;
        }

        if (line is not null)
        {
            Adapter.Logger.Debug(line);
        }

        _loadRequested = false;
        load();
    }

    public void ForgetRequest() => _loadRequested = false;
}
