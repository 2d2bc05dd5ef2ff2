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

    public SavedPart? Find(string key) => _parts.GetValueOrDefault(key);

    /// <summary>Whether <paramref name="copy"/> holds <paramref name="part"/> in its own table, and in a form that can be used.</summary>
    public static bool HoldsUsable(SavedCopy copy, SavedPart part) => !copy.Dropped.ContainsKey(part.Key) && HoldsUsable(copy.Values, part);

    public static bool HoldsUsable(PreferenceValues values, SavedPart part) => part.Kind switch
    {
        SavedKind.Int => values.Ints.ContainsKey(part.Key),
        SavedKind.Float => values.Floats.ContainsKey(part.Key),
        _ => values.Strings.GetValueOrDefault(part.Key) is { Length: > 0 } text && part.Usable(text),
    };

    /// <summary>The parts that <paramref name="copy"/> lacks or holds in a form that cannot be used, each with why.</summary>
    /// <param name="copy">A copy that parses.</param>
    /// <param name="older">The copy kept before it, if it parses: what that one holds cannot have gone since.</param>
    /// <param name="givenUp">Parts that a start has already given up, and that are not missing until they come back.</param>
    public List<(SavedPart Part, string Why)> Faults(SavedCopy copy, SavedCopy? older, IReadOnlySet<string> givenUp)
    {
        bool progress = _parts.Values.Any(part => part.ShowsProgress && copy.Values.IsSet(part.Key));
        List<(SavedPart, string)> faults = [];
        foreach (var part in _parts.Values.Where(part => !HoldsUsable(copy, part)))
        {
            if (copy.Dropped.TryGetValue(part.Key, out string? why))
            {
                faults.Add((part, why));
            }
            else if (KeptElsewhere(copy.Values, part) is { } table)
            {
                faults.Add((part, $"'{part.Key}' is kept among the {table}, not the {TableOf(part.Kind)}"));
            }
            else if (copy.Values.Holds(part.Key))
            {
                faults.Add((part, $"'{part.Key}' cannot be read"));
            }
            else if (givenUp.Contains(part.Key))
            {
                continue;
            }
            else if (older is not null && HoldsUsable(older, part))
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

    private static string? KeptElsewhere(PreferenceValues values, SavedPart part) =>
        Enum.GetValues<SavedKind>().Where(kind => kind != part.Kind && IsIn(values, kind, part.Key)).Select(TableOf).FirstOrDefault();

    private static bool IsIn(PreferenceValues values, SavedKind kind, string key) => kind switch
    {
        SavedKind.Int => values.Ints.ContainsKey(key),
        SavedKind.Float => values.Floats.ContainsKey(key),
        _ => values.Strings.ContainsKey(key),
    };

    private static string TableOf(SavedKind kind) => kind switch
    {
        SavedKind.Int => "whole numbers",
        SavedKind.Float => "numbers",
        _ => "texts",
    };
}
