namespace CorvaneGames.VaultryModule;

/// <summary>A store whose blob is a file in the data folder.</summary>
public sealed class VaultryPersistentPath : Vaultry
{
    private readonly string _path;
    private readonly FileSteps? _steps = Run.Current.Options.FileSteps;

    // What the file held when the store opened: nothing for a file that could not be read.
    private byte[]? _read;

    // The blob that could not be opened, until it is kept aside or a save has replaced it.
    private byte[]? _damaged;
    private bool _toldNotKept;
    private bool _copyFailing;

    internal VaultryPersistentPath(string id, VaultryErrorHandler? onError, bool autoSave)
        : base(id, onError, autoSave) => _path = VaultryUtils.GetPersistentPath(id);

    public override void Save()
    {
        if (ToEncryptedBytes() is not { } blob)
        {
            return;
        }

        try
        {
            // A blob that could not be opened must not become the last good copy, kept aside or not.
            bool damaged = _damaged is not null;
            KeepDamagedAside();
            var copyFailed = SafeFile.Write(_path, blob, keepCopy: !damaged, _steps);
            _damaged = null;
            if (copyFailed is not null && !_copyFailing)
            {
                Log.Warning($"The last good copy of the store {Id} cannot be made, so the file alone is saved: {copyFailed.Message}");
            }

            _copyFailing = copyFailed is not null;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Info($"VaultryPersistentPath.Save() operation raised an error. {exception}");
        }
    }

    private protected override byte[] ReadBlob()
    {
        Log.Info(_path);
        _read = VaultryUtils.ReadFromDisk(_path);
        SafeFile.Tidy(_path, _steps);

        // A save never leaves the file empty, so an empty one has lost its blob; only no file at all is a new store.
        if (_read.Length == 0 && File.Exists(_path))
        {
            throw new InvalidDataException($"The store file {Path.GetFileName(_path)} is empty.");
        }

        return _read;
    }

    // A file that could not be read is moved out of the way as it is, now; one that could is copied aside before the first
    // save replaces it.
    private protected override void KeepBlobAside()
    {
        if (_read is { } content)
        {
            _damaged = content;
            return;
        }

        try
        {
            SafeFile.MoveAside(_path, _steps);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"The store {Id} cannot be read nor moved aside, so a save goes over it: {exception.Message}");
        }
    }

    // A second line: a copy that cannot be kept leaves the save to go over the blob all the same.
    private void KeepDamagedAside()
    {
        if (_damaged is not { } content || !File.Exists(_path))
        {
            return;
        }

        try
        {
            SafeFile.KeepAside(_path, content, _steps);
            _damaged = null;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            if (!_toldNotKept)
            {
                Log.Warning($"The store {Id} is damaged and cannot be kept aside, so the save goes over it: {exception.Message}");
                _toldNotKept = true;
            }
        }
    }
}
