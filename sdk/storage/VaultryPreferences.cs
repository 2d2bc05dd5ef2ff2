using Store = Quivren.Engine.Preferences;

namespace CorvaneGames.VaultryModule;

/// <summary>A store whose blob is a Base64 text in the preferences. A save reaches the disk as its frame ends.</summary>
public sealed class VaultryPreferences : Vaultry
{
    internal VaultryPreferences(string id, VaultryErrorHandler? onError, bool autoSave)
        : base(id, onError, autoSave)
    {
    }

    /// <summary>Whether a store's text in the preferences opens as a store. No text is an empty store.</summary>
    public static bool CanRead(string text)
    {
        try
        {
            _ = text.Length == 0 ? [] : Decode(Convert.FromBase64String(text));
            return true;
        }
        catch (Exception exception)
        {
            Log.Info($"Error raised at deserialization process {exception}");
            return false;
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

    private protected override void SetBlobAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{Id}.damaged-{n}").First(key => !Store.Has(key));
        Store.SetString(aside, Store.GetString(Id));
        Store.Delete(Id);
        Log.Warning($"The store {Id} is damaged and was set aside in the preferences as {aside}.");
    }
}
