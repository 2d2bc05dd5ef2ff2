namespace Quivren.Engine;

/// <summary>
/// Loads <c>preferences.json</c> from the newest copy that passes its checks; a copy that fails is set aside, never
/// overwritten. When no copy passes, the newest that parses is loaded without the parts that it cannot give, and only a
/// save of which nothing parses starts afresh.
/// </summary>
internal static class PreferenceLoading
{
    public static (PreferenceValues Values, SaveRecovery? Recovery) Load(string path, PreferenceChecks checks)
    {
        string copy = SafeFile.CopyOf(path);
        var (newest, older) = (Parse(path), Parse(copy));
        var newestFaults = newest is null ? null : checks.Faults(newest, older);
        if (newest is not null && newestFaults is [])
        {
            return (newest, null);
        }

        string? aside = SetAside(path, newestFaults);
        var olderFaults = older is null ? null : checks.Faults(older, null);
        if (older is not null && olderFaults is [])
        {
            Log.Warning($"Loaded the last good copy of {Path.GetFileName(path)}.");
            return (older, new SaveRecovery(aside, EarlierCopy: true, Lost: []));
        }

        aside = SetAside(copy, olderFaults) is { } copyAside && aside is null ? copyAside : aside;
        var (values, faults, earlier) = newest is not null ? (newest, newestFaults, false) : (older, olderFaults, true);
        if (values is null || faults is null)
        {
            return (PreferenceValues.Empty(), aside is null ? null : new SaveRecovery(aside, false, []) { Afresh = true });
        }

        foreach (var (part, _) in faults)
        {
            values.Remove(part.Key);
        }

        Log.Warning($"No copy of {Path.GetFileName(path)} is whole, so the newest that can be read was loaded "
            + $"without {string.Join(", ", faults.Select(fault => $"'{fault.Part.Key}'"))}.");
        return (values, new SaveRecovery(aside, earlier, [.. faults.Select(fault => fault.Part)]));
    }

    private static PreferenceValues? Parse(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            if (PreferenceValues.Parse(File.ReadAllBytes(path)) is { } values)
            {
                return values;
            }

            Log.Warning($"{Path.GetFileName(path)} cannot be read: it is not a whole preferences file.");
        }
        catch (Exception exception)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read: {exception.Message}");
        }

        return null;
    }

    /// <param name="path">A copy that failed.</param>
    /// <param name="faults">Why it failed its checks; nothing if it does not even parse.</param>
    /// <returns>The name it was set aside under; nothing if there was no such file.</returns>
    private static string? SetAside(string path, List<(SavedPart Part, string Why)>? faults)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        if (faults is not null)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be used: {string.Join("; ", faults.Select(fault => fault.Why))}.");
        }

        return SafeFile.SetAside(path);
    }
}
