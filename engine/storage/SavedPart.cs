namespace Quivren.Engine;

/// <summary>
/// A value that a sound save holds in a usable form. A copy of the save in which it is unusable, or missing where it
/// belongs, is damaged: the last good copy is loaded in its place, and failing that the part alone is taken from the
/// newest copy that holds it usable, or given up.
/// </summary>
/// <param name="Key">Where the preferences keep it.</param>
/// <param name="Title">The key of the text that names it to the player when it is lost.</param>
public sealed record SavedPart(string Key, string Title)
{
    /// <summary>The table that keeps it; found in another, it is damaged.</summary>
    public SavedKind Kind { get; init; } = SavedKind.Text;

    /// <summary>Whether a text under the key can be used. A number of its kind is always usable.</summary>
    public Func<string, bool> Usable { get; init; } = _ => true;

    /// <summary>Once the player has progress, the save always holds this key.</summary>
    public bool HeldWithProgress { get; init; }

    /// <summary>A number other than 0, or a text that is not empty, under the key is progress.</summary>
    public bool ShowsProgress { get; init; }
}

/// <summary>The table of the preferences that a value is kept in.</summary>
public enum SavedKind
{
    Int,
    Float,
    Text,
}
