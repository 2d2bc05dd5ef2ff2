namespace Quivren.Desktop;

/// <summary>Keeps what was uploaded for a key for as long as it keeps being asked for.</summary>
/// <param name="upload">Makes the value of a key.</param>
/// <param name="idleFramesAllowed">By default so many that what blinks, or comes back with the next level, stays.</param>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload, int idleFramesAllowed = 480) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
            {
                _entries[key] = entry = new Entry(upload(key));
            }

            entry.IdleFrames = 0;
            return entry.Value;
        }
    }

    /// <summary>Counts as asking for it, but uploads nothing.</summary>
    public void Keep(TKey? key)
    {
        if (key is not null && _entries.TryGetValue(key, out var entry))
        {
            entry.IdleFrames = 0;
        }
    }

    public void EndFrame()
    {
        foreach (var (key, entry) in _entries)
        {
            if (++entry.IdleFrames > idleFramesAllowed)
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Value.Dispose();
        }

        _entries.Clear();
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public int IdleFrames { get; set; }
    }
}
