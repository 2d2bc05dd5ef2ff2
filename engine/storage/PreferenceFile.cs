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
    private (Task Task, double Deadline, bool ForgetsCopy)? _write;
    private bool _urgent;
    private bool _forgetCopy;

    public PreferenceFile()
    {
        _path = Path.Combine(_run.Options.DataFolder, "preferences.json");
        var checks = _run.State<PreferenceChecks>();
        checks.Seal();
        (Values, Recovery) = PreferenceLoading.Load(_path, checks);
        if (Recovery is not null)
        {
            // What was recovered becomes the file, so that the next start does not recover it again.
            Changed();
        }

        _run.FocusChanged += _ => Save();
        _run.PauseChanged += _ => Save();
        _run.On(FramePhase.End, SaveIfDue);
    }

    public PreferenceValues Values { get; private set; }

    /// <summary>What the start made of a save that did not pass its checks; nothing for a sound one or none at all.</summary>
    public SaveRecovery? Recovery { get; }

    /// <summary>The last write failed, and the next one has not yet been tried.</summary>
    public bool Failing { get; private set; }

    /// <summary>How often saving has started to fail, after the start or after a write that succeeded.</summary>
    public int FailingSpells { get; private set; }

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

    // The last good copy goes too: else the next start would take the emptied file for a damaged one, and bring it back.
    public void DeleteAll()
    {
        Values = PreferenceValues.Empty();
        _forgetCopy = true;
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
            (byte[] content, bool forgetCopy) = (Values.ToBytes(), _forgetCopy);
            _write = (Task.Run(() => Write(content, forgetCopy)), _run.Clock.Real + WriteSeconds, forgetCopy);
            (_saveAt, _forgetCopy) = (null, false);
        }
    }

    private void Write(byte[] content, bool forgetCopy)
    {
        SafeFile.Write(_path, content);
        if (forgetCopy)
        {
            File.Delete(SafeFile.CopyOf(_path));
        }
    }

    private void FinishWrite()
    {
        if (_write is not var (task, _, forgetsCopy))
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
                FailingSpells++;
            }

            (_saveAt, Failing) = (_run.Clock.Real + RetrySeconds, true);
            _forgetCopy |= forgetsCopy;
        }
    }
}
