namespace Quivren.Engine;

/// <summary>
/// A value that a sound save holds in a usable form. A copy of the save in which it is unusable, or missing where it
/// belongs, is damaged: the last good copy is loaded in its place, and failing that the part alone is given up.
/// </summary>
/// <param name="Key">Where the preferences keep it.</param>
/// <param name="Title">The key of the text that names it to the player when it is lost.</param>
public sealed record SavedPart(string Key, string Title)
{
    /// <summary>Whether a text under the key can be used. Numbers are usable as long as the file parses.</summary>
    public Func<string, bool> Usable { get; init; } = _ => true;

    /// <summary>Once the player has progress, the save always holds this key.</summary>
    public bool HeldWithProgress { get; init; }

    /// <summary>A value other than 0 or no text under the key is progress.</summary>
    public bool ShowsProgress { get; init; }
}
