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

    public PreferenceFile()
    {
        _path = Path.Combine(_run.Options.DataFolder, "preferences.json");
        var readable = _run.State<PreferenceChecks>().Seal();
        Values = SafeFile.Read(_path, content => PreferenceValues.Parse(content, readable), out string? lost)
            ?? PreferenceValues.Empty();
        LostAs = lost;
        _run.FocusChanged += _ => Save();
        _run.PauseChanged += _ => Save();
        _run.On(FramePhase.End, SaveIfDue);
    }

    public PreferenceValues Values { get; private set; }

    /// <summary>The name that the file was set aside under, when neither it nor its copy could be read at the start.</summary>
    public string? LostAs { get; }

    /// <summary>The last write failed, and the next one has not yet been tried.</summary>
    public bool Failing { get; private set; }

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
            Failing = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            if (!Failing)
            {
                Log.Error($"The preferences cannot be saved: {exception.Message}");
            }

            (_saveAt, Failing) = (_run.Clock.Real + RetrySeconds, true);
        }
    }
}
