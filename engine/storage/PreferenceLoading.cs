namespace Quivren.Engine;

/// <summary>What a start read of <c>preferences.json</c>.</summary>
/// <param name="Values">What the run begins with.</param>
/// <param name="Recovery">What the player is to be told; nothing for a sound save or none at all.</param>
/// <param name="Damaged">
/// The copies that gave way. Each is to be kept aside before the file is written again, and the first write must not make
/// the damaged file the last good copy.
/// </param>
internal sealed record LoadedSave(PreferenceValues Values, SaveRecovery? Recovery, IReadOnlyList<string> Damaged);

/// <summary>
/// Loads <c>preferences.json</c> from the newest copy that passes its checks. When none does, each part comes from the
/// newest copy that holds it usable, and only what no copy holds is given up. With neither the file nor its copy there or
/// readable, the damaged copies kept aside are the copies. Nothing is written or moved here: a damaged copy stays where it is until
/// the save that replaces it is on the disk.
/// </summary>
internal static class PreferenceLoading
{
    public static LoadedSave Load(string path, PreferenceChecks checks)
    {
        string copy = SafeFile.CopyOf(path);
        bool keptAsideOnly = !File.Exists(path) && !File.Exists(copy);
        List<string> files = keptAsideOnly ? SafeFile.KeptAsideCopies(path) : [path, copy];
        List<SavedCopy> readable = [.. files.Select(SavedCopy.Read).OfType<SavedCopy>()];
        if (readable.Count == 0 && !keptAsideOnly)
        {
            // Neither file can be read at all: the copies kept aside before are still copies, and better than nothing.
            readable = [.. SafeFile.KeptAsideCopies(path).Select(SavedCopy.Read).OfType<SavedCopy>()];
        }

        var faults = readable.Select((read, at) =>
            checks.Faults(read, readable.ElementAtOrDefault(at + 1), RecoveryRecord.GivenUp(read.Values))).ToList();
        int whole = Enumerable.Range(0, readable.Count).FirstOrDefault(at => faults[at] is [] && readable[at].Dropped.Count == 0, -1);
        List<string> damaged = keptAsideOnly
            ? []
            : [.. files.Where(File.Exists).TakeWhile(file => whole < 0 || file != readable[whole].Path)];
        foreach (var (read, why) in readable.Zip(faults).Where(pair => pair.Second.Count > 0))
        {
            Log.Warning($"{Path.GetFileName(read.Path)} cannot be used: {string.Join("; ", why.Select(fault => fault.Why))}.");
        }

        if (whole == 0 && readable[0].Path == path)
        {
            return Loaded(readable[0].Values, null, checks, damaged);
        }

        if (whole >= 0)
        {
            Log.Warning($"Loaded the last good copy of {Path.GetFileName(path)}: {Path.GetFileName(readable[whole].Path)}.");
            return Loaded(readable[whole].Values, new SaveRecovery(AsideName(damaged), EarlierCopy: true, Lost: []), checks, damaged);
        }

        if (readable.Count == 0)
        {
            return files.Count == 0 || !files.Any(File.Exists)
                ? new LoadedSave(PreferenceValues.Empty(), null, [])
                : Loaded(PreferenceValues.Empty(), new SaveRecovery(AsideName(damaged) ?? Path.GetFileName(files[0]), false, []) { Afresh = true }, checks, damaged);
        }

        return Merged(path, readable, faults, checks, damaged);
    }

    // No copy is whole: the newest that can be read, with each part that it cannot give taken from the newest copy that can.
    private static LoadedSave Merged(
        string path, List<SavedCopy> readable, List<List<(SavedPart Part, string Why)>> faults, PreferenceChecks checks, List<string> damaged)
    {
        var newest = readable[0];
        var values = newest.Values.Copy();
        bool earlier = newest.Path != path;
        List<SavedPart> lost = [];
        var parts = faults[0].Select(fault => fault.Part).ToList();
        var wanted = parts.Select(part => part.Key).Union(newest.Dropped.Keys).ToList();
        foreach (string key in wanted)
        {
            var part = checks.Find(key) is { } found && parts.Contains(found) ? found : null;
            values.Remove(key);
            var from = readable.Skip(1).FirstOrDefault(older => part is not null
                ? PreferenceChecks.HoldsUsable(older, part)
                : older.Values.Has(key) && !older.Dropped.ContainsKey(key));
            if (from is not null)
            {
                values.Take(from.Values, key);
                earlier = true;
                Log.Warning($"'{key}' was taken from {Path.GetFileName(from.Path)}, the newest copy that holds it whole.");
            }
            else if (part is not null)
            {
                lost.Add(part);
            }
            else
            {
                Log.Warning($"'{key}' is dropped: no copy of {Path.GetFileName(path)} holds it in a form that can be read.");
            }
        }

        if (lost.Count > 0)
        {
            Log.Warning($"No copy of {Path.GetFileName(path)} holds {string.Join(", ", lost.Select(part => $"'{part.Key}'"))} "
                + "in a form that can be used, so it starts afresh; the rest was loaded.");
        }

        return Loaded(values, new SaveRecovery(AsideName(damaged), earlier, lost), checks, damaged);
    }

    private static LoadedSave Loaded(PreferenceValues values, SaveRecovery? recovery, PreferenceChecks checks, List<string> damaged)
    {
        if (recovery is not null)
        {
            RecoveryRecord.Keep(values, recovery, checks);
        }

        RecoveryRecord.Forget(values, key => checks.Find(key) is { } part && PreferenceChecks.HoldsUsable(values, part));
        return new LoadedSave(values, RecoveryRecord.Untold(values, checks), damaged);
    }

    private static string? AsideName(List<string> damaged) => damaged is [var first, ..] ? SafeFile.AsideNameOf(first) : null;
}
