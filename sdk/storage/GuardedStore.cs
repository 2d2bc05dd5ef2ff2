namespace CorvaneGames.VaultryModule;

/// <summary>
/// A store kept in the preferences that a sound save must be able to give back: its id, and the type of each value that
/// its owner reads. Its owner opens it through here, so that the store that is guarded is the store that is used.
/// </summary>
/// <param name="Id">The store's id, and its key in the preferences.</param>
/// <param name="Title">The key of the text that names it to the player, should it be lost.</param>
public sealed record GuardedStore(string Id, string Title)
{
    /// <summary>The type that the owner reads under each of these keys. Other keys may hold anything.</summary>
    public IReadOnlyDictionary<string, Type> Values { get; init; } = new Dictionary<string, Type>();

    /// <summary>Keys that the owner writes with every save, so that a store without one has lost it.</summary>
    public IReadOnlyList<string> AlwaysHeld { get; init; } = [];

    /// <summary>Once the player has progress, the save always holds the store.</summary>
    public bool HeldWithProgress { get; init; }

    public Vaultry Open(VaultryErrorHandler? onError = null, bool autosave = true) => Vaultry.Preferences(Id, onError, autosave);

    /// <summary>
    /// Has the preferences count as damaged when this store in them is missing or cannot be read as its types, so that
    /// their last good copy is loaded rather than the store starting empty. Declare it before the preferences are first used.
    /// </summary>
    public void Guard() => Preferences.Require(new SavedPart(Id, Title) { Usable = IsUsable, HeldWithProgress = HeldWithProgress });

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

        if (AlwaysHeld.FirstOrDefault(key => !stored.ContainsKey(key)) is { } missing)
        {
            Log.Info($"The store {Id} has no \"{missing}\".");
            return false;
        }

        foreach (var (key, value) in stored)
        {
            if (value is not null && Values.TryGetValue(key, out var type) && !type.IsInstanceOfType(value))
            {
                Log.Info($"The store {Id} holds a {value.GetType().Name} under \"{key}\", not a {type.Name}.");
                return false;
            }
        }

        return true;
    }
}
