namespace Quivren.Engine;

/// <summary>
/// The parts of <c>preferences.json</c> that a sound copy must hold. They are known before the file is loaded, so that a
/// damaged copy gives way before anything is written over the good one.
/// </summary>
internal sealed class PreferenceChecks
{
    private readonly Dictionary<string, SavedPart> _parts = [];
    private bool _loaded;

    public void Add(SavedPart part)
    {
        if (_loaded)
        {
            throw new InvalidOperationException(
                $"The part '{part.Key}' must be declared before the preferences are first used, or a damaged one is saved.");
        }

        _parts[part.Key] = part;
    }

    /// <summary>From now on the parts cannot change.</summary>
    public void Seal() => _loaded = true;

    /// <summary>The parts that <paramref name="copy"/> lacks or holds in a form that cannot be used, each with why.</summary>
    /// <param name="copy">A copy that parses.</param>
    /// <param name="older">The copy kept before it, if it parses: what that one holds cannot have gone since.</param>
    public List<(SavedPart Part, string Why)> Faults(PreferenceValues copy, PreferenceValues? older)
    {
        bool progress = _parts.Values.Any(part => part.ShowsProgress && copy.IsSet(part.Key));
        List<(SavedPart, string)> faults = [];
        foreach (var part in _parts.Values)
        {
            if (copy.Holds(part.Key))
            {
                if (copy.Strings.TryGetValue(part.Key, out string? text) && !part.Usable(text))
                {
                    faults.Add((part, $"'{part.Key}' cannot be read"));
                }
            }
            else if (older?.Holds(part.Key) == true)
            {
                faults.Add((part, $"'{part.Key}' is missing, though the copy before it holds it"));
            }
            else if (part.HeldWithProgress && progress)
            {
                faults.Add((part, $"'{part.Key}' is missing from a save with progress"));
            }
        }

        return faults;
    }
}
