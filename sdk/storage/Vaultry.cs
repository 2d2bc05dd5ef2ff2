namespace CorvaneGames.VaultryModule;

/// <summary>
/// A named map of typed values, kept in memory and saved as one encrypted blob. <see cref="StoredKind"/> lists the types
/// that it can hold. Main thread only.
/// </summary>
public abstract class Vaultry
{
    private readonly bool _autoSave;

    private protected Vaultry(string id, VaultryErrorHandler? onError, bool autoSave) =>
        (Id, ErrorCallback, _autoSave) = (id, onError, autoSave);

    /// <summary>Told when the blob cannot be read or made.</summary>
    public VaultryErrorHandler? ErrorCallback { get; set; }

    public string Id { get; }

    /// <summary>The map itself. Changes made here are written by the next save.</summary>
    public Dictionary<string, object?> StoredValues { get; private set; } = [];

    /// <summary>Opens the store that is kept in the preferences under <paramref name="id"/>.</summary>
    public static Vaultry Preferences(string id, VaultryErrorHandler? onError = null, bool autosave = true) =>
        new VaultryPreferences(id, onError, autosave).Open();

    /// <summary>Opens the store that is kept in a file of the data folder.</summary>
    public static Vaultry PersistentPath(string id, VaultryErrorHandler? onError = null, bool autosave = true) =>
        new VaultryPersistentPath(id, onError, autosave).Open();

    public bool Has(string key) => StoredValues.ContainsKey(key);

    /// <exception cref="InvalidCastException">The stored value is of another type.</exception>
    public T Get<T>(string key, T defaultValue) => !StoredValues.TryGetValue(key, out object? stored) ? defaultValue : stored switch
    {
        T value => value,
        null when default(T) is null => defaultValue,
        _ => throw new InvalidCastException($"\"{key}\" holds a {stored?.GetType().Name ?? "null"}, not a {typeof(T).Name}."),
    };

    public virtual T? Get<T>(string key) => Get<T?>(key, default);

    public T Get<T>(StoreKey<T> key, T defaultValue) => Get(key.Name, defaultValue);

    public void Set<T>(StoreKey<T> key, T value) => Set(key.Name, value);

    public void Set<T>(string key, T value)
    {
        StoredValues[key] = value;
        if (_autoSave)
        {
            Save();
        }
    }

    /// <summary>Writes the whole map. If that fails, the earlier blob stays.</summary>
    public abstract void Save();

    /// <summary>The stored blob; no bytes if nothing has been stored.</summary>
    private protected abstract byte[] ReadBlob();

    /// <summary>Keeps a blob that cannot be opened where no save overwrites it.</summary>
    private protected abstract void KeepBlobAside();

    private protected byte[]? ToEncryptedBytes()
    {
        try
        {
            return Encryptor.Encrypt(VaultryUtils.Serialize(StoredValues));
        }
        catch (Exception exception)
        {
            Log.Info($"Error raised at serialization process {exception}");
            ErrorCallback?.Invoke(VaultryError.CorruptedFile);
            return null;
        }
    }

    private protected static Dictionary<string, object?> Decode(byte[] blob) =>
        VaultryUtils.Deserialize<Dictionary<string, object?>>(Encryptor.Decrypt(blob));

    private Vaultry Open()
    {
        try
        {
            if (ReadBlob() is { Length: > 0 } blob)
            {
                StoredValues = Decode(blob);
            }
            else if (this is VaultryPreferences && Quivren.Engine.Preferences.GivenUp(Id))
            {
                Log.Info($"Vaultry : The store {Id} starts empty, because no copy of the save held it usable.");
            }
            else
            {
                Log.Info("Vaultry : No save file found. Creating new one.");
            }
        }
        catch (Exception exception)
        {
            Log.Info($"Error raised at deserialization process {exception}");
            KeepBlobAside();
            ErrorCallback?.Invoke(VaultryError.CorruptedFile);
        }

        return this;
    }
}
