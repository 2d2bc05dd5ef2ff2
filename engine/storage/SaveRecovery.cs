namespace Quivren.Engine;

/// <summary>What the start of a run made of a save that did not pass its checks.</summary>
/// <param name="SetAsideAs">
/// The name, without its folder, that <c>preferences.json</c> (or, if it was missing, its copy) was set aside under.
/// </param>
/// <param name="EarlierCopy">The last good copy was loaded, so the latest changes are gone.</param>
/// <param name="Lost">Parts that no copy held in a usable form, and that start afresh; the rest was loaded.</param>
public sealed record SaveRecovery(string? SetAsideAs, bool EarlierCopy, IReadOnlyList<SavedPart> Lost)
{
    /// <summary>Nothing of the save could be read, so the run began with no preferences at all.</summary>
    public bool Afresh { get; init; }
}
