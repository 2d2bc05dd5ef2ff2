using System.Text;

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
    private readonly FileSteps? _steps;
    private double? _saveAt;
    private (Task Task, double Deadline, bool ForgetsCopy)? _write;
    private bool _urgent;
    private bool _forgetCopy;

    // The last write failed, and none has succeeded since.
    private bool _failing;

    // Only the write thread touches these, one write at a time. The files that the start found damaged stay here until a
    // write has replaced them; each is kept aside once.
    private readonly List<DamagedFile> _damaged;
    private readonly HashSet<string> _keptAside = [];
    private readonly HashSet<string> _toldNotKept = [];
    private string? _firstKeptAs;
    private bool _copyFailing;
    private readonly PreferenceChecks _checks;

    public PreferenceFile()
    {
        _path = Path.Combine(_run.Options.DataFolder, "preferences.json");
        _steps = _run.Options.FileSteps;
        _checks = _run.State<PreferenceChecks>();
        _checks.Seal();
        var loaded = PreferenceLoading.Load(_path, _checks, _steps, _run.Options.ReadRetryDelay);
        (Values, Recovery, _damaged) = (loaded.Values, loaded.Recovery, [.. loaded.Damaged]);
        SafeFile.Tidy(_path, _steps);
        if (Recovery is not null || _damaged.Count > 0)
        {
            // What was recovered becomes the file at once, with what it gave up, so that the next start finds it whole.
            bool keepsAside = _damaged.Count > 0;
            Changed();
            Save();
            if (keepsAside)
            {
                TellWhatWasKept();
            }
        }

        _run.FocusChanged += _ => Save();
        _run.PauseChanged += _ => Save();
        _run.On(FramePhase.End, SaveIfDue);
    }

    public PreferenceValues Values { get; private set; }

    /// <summary>
    /// What the player is to be told of a save that did not pass its checks, at this start or at one that ended before it
    /// was told; nothing for a sound one or none at all.
    /// </summary>
    public SaveRecovery? Recovery { get; private set; }

    /// <summary>How often saving has started to fail, after the start or after a write that succeeded.</summary>
    public int FailingSpells { get; private set; }

    public bool SavesFailing => _failing;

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

    /// <summary>The player has been told of <see cref="Recovery"/>: a later start does not tell it again.</summary>
    public void Told()
    {
        if (Values.Strings.Remove(RecoveryRecord.UntoldKey))
        {
            Changed();
        }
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
            (byte[] content, bool forgetCopy) = (Fitted(), _forgetCopy);
            _write = (Task.Run(() => Write(content, forgetCopy)), _run.Clock.Real + WriteSeconds, forgetCopy);
            (_saveAt, _forgetCopy) = (null, false);
        }
    }

    private void Write(byte[] content, bool forgetCopy)
    {
        string copy = SafeFile.CopyOf(_path);
        if (_damaged.Count > 0)
        {
            // A damaged file must not become the last good copy in place of one that may be the only whole one. So the
            // recovered save is written once to each file, each after what the start found there is kept aside.
            KeepAside(_path);
            SafeFile.Place(_path, content, _steps);
            _damaged.RemoveAll(file => file.Path == _path);
            KeepAside(copy);
            var failure = Attempt(() => SafeFile.Place(copy, content, _steps));
            Copied(failure);
            if (failure is null)
            {
                _damaged.RemoveAll(file => file.Path == copy);
            }
        }
        else
        {
            Copied(SafeFile.Write(_path, content, keepCopy: true, _steps));
        }

        if (forgetCopy)
        {
            SafeFile.Delete(copy, _steps);
        }
    }

    // The copies kept aside are a second line: one that cannot be made leaves the file to be saved over all the same. Either
    // way it is dealt with once, so that what the player is told stays true.
    private void KeepAside(string path)
    {
        if (_damaged.Find(file => file.Path == path) is not { } damaged || !_keptAside.Add(path))
        {
            return;
        }

        try
        {
            string? kept = damaged.Content is { } content ? SafeFile.KeepAside(path, content, _steps, _firstKeptAs)
                : Path.Exists(path) ? SafeFile.MoveAside(path, _steps, _firstKeptAs)
                : null;
            _firstKeptAs ??= kept;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            _toldNotKept.Add(path);
            Log.Warning($"{Path.GetFileName(path)} is damaged and cannot be kept aside, so the save goes over it: {exception.Message}");
        }
    }

    // Told only once it is so: the name of the copy kept aside once it is on the disk, or that it could not be kept.
    private void TellWhatWasKept()
    {
        if (_firstKeptAs is null && _toldNotKept.Count == 0)
        {
            return;
        }

        RecoveryRecord.Keep(Values, new SaveRecovery(_firstKeptAs, false, []) { NotKept = _toldNotKept.Count > 0 }, _checks);
        Recovery = RecoveryRecord.Untold(Values, _checks);
        Changed();
    }

    // What is written must be read back: entries that the game does not declare, the largest first, go rather than make a
    // file larger than a start reads. They can only have come from outside, since the game keeps nothing so large.
    private byte[] Fitted()
    {
        byte[] content = Values.ToBytes();
        long excess = content.Length - SafeFile.LargestWritten;
        if (excess <= 0)
        {
            return content;
        }

        List<string> dropped = [];
        foreach (var (key, bytes) in Undeclared().OrderByDescending(entry => entry.Bytes).ToList())
        {
            Values.Remove(key);
            dropped.Add(key);

            // A guess from below, since the file escapes some characters: only a write tells for sure.
            if ((excess -= bytes) <= 0 && (excess = (content = Values.ToBytes()).Length - SafeFile.LargestWritten) <= 0)
            {
                break;
            }
        }

        if (dropped.Count > 0)
        {
            Log.Warning($"{dropped.Count} entries that the game does not know, '{dropped[0]}' the largest, are dropped from the save: "
                + "with them it would be larger than a start reads.");
        }

        return excess <= 0 ? content : Values.ToBytes();
    }

    private IEnumerable<(string Key, long Bytes)> Undeclared()
    {
        const int NumberBytes = 16;
        bool Undeclared(string key) => _checks.Find(key) is null && key is not (RecoveryRecord.GivenUpKey or RecoveryRecord.UntoldKey);
        long Size(string text) => Encoding.UTF8.GetByteCount(text);
        return Values.Strings.Where(entry => Undeclared(entry.Key)).Select(entry => (entry.Key, Size(entry.Key) + Size(entry.Value)))
            .Concat(Values.Ints.Keys.Concat(Values.Floats.Keys).Where(Undeclared).Select(key => (key, Size(key) + NumberBytes)));
    }

    // The last good copy is a second line too: the file is saved without it, and the log says so once while it fails.
    private void Copied(Exception? failure)
    {
        if (failure is not null && !_copyFailing)
        {
            Log.Warning($"The last good copy of {Path.GetFileName(_path)} cannot be made, so the file alone is saved: {failure.Message}");
        }

        _copyFailing = failure is not null;
    }

    private static Exception? Attempt(Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return exception;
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
            _failing = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            if (!_failing)
            {
                Log.Error($"The preferences cannot be saved: {exception.Message}");
                FailingSpells++;
            }

            (_saveAt, _failing) = (_run.Clock.Real + RetrySeconds, true);
            _forgetCopy |= forgetsCopy;
        }
    }
}
