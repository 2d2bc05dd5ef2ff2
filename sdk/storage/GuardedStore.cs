namespace CorvaneGames.VaultryModule;

/// <summary>
/// A store kept in the preferences that a sound save must be able to give back: its id, and the typed keys that its owner
/// reads. Its owner opens it through here, so that the store that is guarded is the store that is used.
/// </summary>
/// <param name="Id">The store's id, and its key in the preferences.</param>
public sealed record GuardedStore(string Id)
{
    /// <summary>The keys that the owner reads, each with its type. Other keys may hold anything.</summary>
    public IReadOnlyList<IStoreKey> Keys { get; init; } = [];

    /// <summary>Keys that the owner writes with every save, so that a store without one has lost it.</summary>
    public IReadOnlyList<IStoreKey> AlwaysHeld { get; init; } = [];

    public Vaultry Open(VaultryErrorHandler? onError = null, bool autosave = true) => Vaultry.Preferences(Id, onError, autosave);

    /// <summary>
    /// Has the preferences count as damaged when this store in them is missing where it belongs or cannot be read as its
    /// types, so that their last good copy is loaded rather than the store starting empty. Declare it before the preferences
    /// are first used.
    /// </summary>
    /// <param name="title">The key of the text that names the store to the player, should it be lost.</param>
    /// <param name="heldWithProgress">Once the player has progress, the save always holds the store.</param>
    public SavedPart Guard(string title, bool heldWithProgress = false)
    {
        var part = new SavedPart(Id, title) { Usable = IsUsable, HeldWithProgress = heldWithProgress };
        Preferences.Require(part);
        return part;
    }

    /// <summary>
    /// Whether a store's text in the preferences opens as this store, with each value of its type. No text is no store, which
    /// is for the preferences to judge.
    /// </summary>
    public bool IsUsable(string text)
    {
        if (text.Length == 0)
        {
            return true;
        }

        if (VaultryPreferences.Read(text) is not { } stored)
        {
            return false;
        }

        if (AlwaysHeld.FirstOrDefault(key => !stored.ContainsKey(key.Name)) is { } missing)
        {
            Log.Info($"The store {Id} has no \"{missing.Name}\".");
            return false;
        }

        foreach (var key in Keys)
        {
            if (stored.GetValueOrDefault(key.Name) is { } value && !key.Type.IsInstanceOfType(value))
            {
                Log.Info($"The store {Id} holds a {value.GetType().Name} under \"{key.Name}\", not a {key.Type.Name}.");
                return false;
            }
        }

        return true;
    }
}
