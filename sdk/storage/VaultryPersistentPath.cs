namespace CorvaneGames.VaultryModule;

/// <summary>A store whose blob is a file in the data folder.</summary>
public sealed class VaultryPersistentPath : Vaultry
{
    private readonly string _path;
    private bool _holdsUnreadableBlob;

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
            KeepUnreadableBlob();
            SafeFile.Write(_path, blob, keepCopy: !_holdsUnreadableBlob);
            _holdsUnreadableBlob = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Info($"VaultryPersistentPath.Save() operation raised an error. {exception}");
        }
    }

    private protected override byte[] ReadBlob()
    {
        Log.Info(_path);
        return VaultryUtils.ReadFromDisk(_path);
    }

    private protected override void SetBlobAside()
    {
        _holdsUnreadableBlob = true;
        try
        {
            KeepUnreadableBlob();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"The store {Id} cannot be set aside, and is not saved until it can: {exception.Message}");
        }
    }

    // Kept aside before anything replaces it; kept twice, it is kept once.
    private void KeepUnreadableBlob()
    {
        if (_holdsUnreadableBlob && File.Exists(_path))
        {
            SafeFile.KeepAside(_path);
        }
    }
}
