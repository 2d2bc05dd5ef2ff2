namespace Quivren.Engine;

/// <summary>What the start of a run made of a save that did not pass its checks.</summary>
/// <param name="KeptAsideAs">
/// The name, without its folder, of the copy of <c>preferences.json</c> (or, if it was missing, of its last good copy) that
/// is kept aside as it was found; nothing until that copy is on the disk.
/// </param>
/// <param name="EarlierCopy">An earlier copy gave the save, or part of it, so the latest changes may be gone.</param>
/// <param name="Lost">Parts that no copy held in a usable form, and that start afresh; the rest was loaded.</param>
public sealed record SaveRecovery(string? KeptAsideAs, bool EarlierCopy, IReadOnlyList<SavedPart> Lost)
{
    /// <summary>Nothing of the save could be read, so the run began with no preferences at all.</summary>
    public bool Afresh { get; init; }

    /// <summary>Entries that are no part, such as settings, that no copy held in a form that can be read; they start afresh.</summary>
    public bool OthersLost { get; init; }

    /// <summary>A damaged file could not be kept aside, so the save went over it.</summary>
    public bool NotKept { get; init; }

    /// <summary>Whether there is anything to tell the player.</summary>
    public bool SaysAnything => EarlierCopy || Afresh || Lost.Count > 0 || OthersLost || NotKept;
}
