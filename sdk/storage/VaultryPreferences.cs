using Store = Quivren.Engine.Preferences;

namespace CorvaneGames.VaultryModule;

/// <summary>A store whose blob is a Base64 text in the preferences. A save reaches the disk as its frame ends.</summary>
public sealed class VaultryPreferences : Vaultry
{
    internal VaultryPreferences(string id, VaultryErrorHandler? onError, bool autoSave)
        : base(id, onError, autoSave)
    {
    }

    /// <summary>What a store's text in the preferences holds; nothing if it does not open as a store. No text is an empty store.</summary>
    public static Dictionary<string, object?>? Read(string text)
    {
        try
        {
            return text.Length == 0 ? [] : Decode(Convert.FromBase64String(text));
        }
        catch (Exception exception)
        {
            Log.Info($"Error raised at deserialization process {exception}");
            return null;
        }
    }

    public override void Save()
    {
        if (ToEncryptedBytes() is { } blob)
        {
            Store.SetString(Id, Convert.ToBase64String(blob));
            Store.SaveThisFrame();
        }
    }

    private protected override byte[] ReadBlob() => Convert.FromBase64String(Store.GetString(Id));

    private protected override void KeepBlobAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{Id}.damaged-{n}").First(key => !Store.Has(key));
        Store.SetString(aside, Store.GetString(Id));
        Store.Delete(Id);
        Log.Warning($"The store {Id} is damaged and was kept aside in the preferences as {aside}.");
    }
}
