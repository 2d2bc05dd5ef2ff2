namespace Quivren.Engine;

/// <summary>Keeps a run's preferences and decides when they are written.</summary>
internal sealed class PreferenceFile : IDisposable
{
    // Long enough to gather the changes of one event into one write.
    private const float SaveDelaySeconds = 0.4f;

    // A write that nobody asked for is left to another thread, since a disk can take frames. It is waited for after this long.
    private const float WriteSeconds = 0.3f;
    private const float RetrySeconds = 5;

    private readonly Run _run = Run.Current;
    private readonly string _path;
    private double? _saveAt;
    private (Task Task, double Deadline)? _write;
    private bool _urgent;
    private bool _failing;

    public PreferenceFile()
    {
        _path = Path.Combine(_run.Options.DataFolder, "preferences.json");
        Values = SafeFile.Read(_path, PreferenceValues.Parse) ?? PreferenceValues.Empty();
        _run.FocusChanged += _ => Save();
        _run.PauseChanged += _ => Save();
        _run.On(FramePhase.End, SaveIfDue);
    }

    public PreferenceValues Values { get; private set; }

    public void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (!table.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value))
        {
            Values.Remove(key);
            table[key] = value;
            Changed();
        }
    }

    public void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Changed();
        }
    }

    public void DeleteAll()
    {
        Values = PreferenceValues.Empty();
        Changed();
    }

    public void Save()
    {
        BeginWrite();
        FinishWrite();
    }

    public void SaveThisFrame() => _urgent = true;

    public void Dispose() => Save();

    private void Changed() => _saveAt ??= _run.Clock.Real + SaveDelaySeconds;

    private void SaveIfDue()
    {
        if (_write?.Deadline <= _run.Clock.Real)
        {
            FinishWrite();
        }

        if (_urgent)
        {
            _urgent = false;
            Save();
        }
        else if (_saveAt <= _run.Clock.Real)
        {
            BeginWrite();
        }
    }

    private void BeginWrite()
    {
        FinishWrite();
        if (_saveAt is not null)
        {
            byte[] content = Values.ToBytes();
            _write = (Task.Run(() => SafeFile.Write(_path, content)), _run.Clock.Real + WriteSeconds);
            _saveAt = null;
        }
    }

    private void FinishWrite()
    {
        if (_write is not var (task, _))
        {
            return;
        }

        _write = null;
        try
        {
            task.GetAwaiter().GetResult();
            _failing = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            if (!_failing)
            {
                Log.Error($"The preferences cannot be saved: {exception.Message}");
            }

            (_saveAt, _failing) = (_run.Clock.Real + RetrySeconds, true);
        }
    }
}
