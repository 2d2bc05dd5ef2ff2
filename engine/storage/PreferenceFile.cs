namespace Quivren.Engine;

/// <summary>Keeps a run's preferences and decides when they are written.</summary>
internal sealed class PreferenceFile : IDisposable
{
    // Long enough to gather the changes of one event into one write.
    private const float SaveDelaySeconds = 0.4f;
    private const float RetrySeconds = 5;

    private readonly Run _run = Run.Current;
    private readonly string _path;
    private double? _saveAt;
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
        if (_saveAt is null)
        {
            return;
        }

        try
        {
            SafeFile.Write(_path, Values.ToBytes());
            (_saveAt, _failing) = (null, false);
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

    public void SaveThisFrame()
    {
        if (_saveAt is not null)
        {
            _saveAt = _run.Clock.Real;
        }
    }

    public void Dispose() => Save();

    private void Changed() => _saveAt ??= _run.Clock.Real + SaveDelaySeconds;

    private void SaveIfDue()
    {
        if (_saveAt <= _run.Clock.Real)
        {
            Save();
        }
    }
}
