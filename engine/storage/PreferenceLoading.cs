namespace Quivren.Engine;

/// <summary>A file of the save that the start found damaged, to be kept aside before anything is written over it.</summary>
/// <param name="Content">What it held; nothing for a file that could not be read, which is moved aside as it is.</param>
internal sealed record DamagedFile(string Path, byte[]? Content);

/// <summary>What a start read of <c>preferences.json</c>.</summary>
/// <param name="Values">What the run begins with.</param>
/// <param name="Recovery">What the player is to be told; nothing for a sound save or none at all.</param>
/// <param name="Damaged">
/// The files that gave way, newest first. Each is kept aside before it is written again, and the first write must not make
/// the damaged file the last good copy.
/// </param>
internal sealed record LoadedSave(PreferenceValues Values, SaveRecovery? Recovery, IReadOnlyList<DamagedFile> Damaged);

/// <summary>
/// Loads <c>preferences.json</c> from the newest copy that passes its checks. When none does, each part comes from the
/// newest copy that holds it usable, the copies kept aside after the file and its last good copy, and only what no copy
/// holds is given up. Each file is read once, and nothing is written or moved here: a damaged file stays where it is until
/// it is kept aside, just before the save that replaces it.
/// </summary>
internal static class PreferenceLoading
{
    /// <param name="retryDelay">How long a read that failed waits before it is tried again, once.</param>
    public static LoadedSave Load(string path, PreferenceChecks checks, FileSteps? steps, TimeSpan retryDelay)
    {
        string copy = SafeFile.CopyOf(path);
        if (!Path.Exists(path) && !Path.Exists(copy))
        {
            // A new player, or one who deleted the save to start over: what was kept aside long ago is not a save.
            return new LoadedSave(PreferenceValues.Empty(), null, []);
        }

        List<Found> found = [.. new[] { path, copy }.Select(file => Read(file, steps, retryDelay)).OfType<Found>()];
        List<SavedCopy> files = [.. found.Select(file => file.Copy).OfType<SavedCopy>()];
        var faults = files.Select((read, at) => FaultsOf(read, files.ElementAtOrDefault(at + 1), checks)).ToList();
        int whole = Enumerable.Range(0, files.Count).FirstOrDefault(at => faults[at] is [] && files[at].Dropped.Count == 0, -1);
        List<DamagedFile> damaged = [.. found.TakeWhile(file => whole < 0 || file.Path != files[whole].Path)
            .Select(file => new DamagedFile(file.Path, file.Content))];

        if (whole == 0 && files[0].Path == path)
        {
            return Loaded(files[0].Values, null, checks, damaged);
        }

        if (whole >= 0)
        {
            Log.Warning($"Loaded the last good copy of {Path.GetFileName(path)}: {Path.GetFileName(files[whole].Path)}.");
            return Loaded(files[whole].Values, new SaveRecovery(null, EarlierCopy: true, Lost: []), checks, damaged);
        }

        // No copy is whole. The copies kept aside are copies too, older than both files, and read only now.
        var keptAside = new Lazy<List<SavedCopy>>(() => [.. KeptAside(path, steps, retryDelay).Select(file => ReadKept(file, steps, retryDelay)).OfType<SavedCopy>()]);
        var newest = files.Count > 0 ? files[0] : keptAside.Value.FirstOrDefault();
        if (newest is null)
        {
            return Loaded(PreferenceValues.Empty(), new SaveRecovery(null, false, []) { Afresh = true }, checks, damaged);
        }

        var older = files.Count > 0 ? files.ElementAtOrDefault(1) : keptAside.Value.ElementAtOrDefault(1);
        var newestFaults = files.Count > 0 ? faults[0] : FaultsOf(newest, older, checks);
        IEnumerable<SavedCopy> olderCopies = files.Count > 0
            ? files.Skip(1).Concat(Deferred(() => keptAside.Value))
            : keptAside.Value.Skip(1);
        return Merged(path, newest, newestFaults, olderCopies, checks, damaged);
    }

    // The newest copy that can be read, with each part that it cannot give taken from the newest copy that can.
    private static LoadedSave Merged(
        string path,
        SavedCopy newest,
        List<(SavedPart Part, string Why)> faults,
        IEnumerable<SavedCopy> olderCopies,
        PreferenceChecks checks,
        List<DamagedFile> damaged)
    {
        var values = newest.Values.Copy();
        bool earlier = newest.Path != path;
        List<SavedPart> lost = [];
        bool othersLost = false;
        var parts = faults.Select(fault => fault.Part).ToList();
        foreach (string key in parts.Select(part => part.Key).Union(newest.Dropped.Keys).ToList())
        {
            var part = checks.Find(key) is { } found && parts.Contains(found) ? found : null;
            values.Remove(key);
            var from = olderCopies.FirstOrDefault(older => part is not null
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
                othersLost = true;
                Log.Warning($"'{key}' is dropped: no copy of {Path.GetFileName(path)} holds it in a form that can be read.");
            }
        }

        if (lost.Count > 0)
        {
            Log.Warning($"No copy of {Path.GetFileName(path)} holds {string.Join(", ", lost.Select(part => $"'{part.Key}'"))} "
                + "in a form that can be used, so it starts afresh; the rest was loaded.");
        }

        return Loaded(values, new SaveRecovery(null, earlier, lost) { OthersLost = othersLost }, checks, damaged);
    }

    private static List<(SavedPart Part, string Why)> FaultsOf(SavedCopy copy, SavedCopy? older, PreferenceChecks checks)
    {
        var faults = checks.Faults(copy, older, RecoveryRecord.GivenUp(copy.Values));
        if (faults.Count > 0)
        {
            Log.Warning($"{Path.GetFileName(copy.Path)} cannot be used: {string.Join("; ", faults.Select(fault => fault.Why))}.");
        }

        return faults;
    }

    private static LoadedSave Loaded(PreferenceValues values, SaveRecovery? recovery, PreferenceChecks checks, List<DamagedFile> damaged)
    {
        if (recovery is not null)
        {
            RecoveryRecord.Keep(values, recovery, checks);
        }

        RecoveryRecord.Forget(values, key => checks.Find(key) is { } part && PreferenceChecks.HoldsUsable(values, part));
        return new LoadedSave(values, RecoveryRecord.Untold(values, checks), damaged);
    }

    // Nothing when the file is not there.
    private static Found? Read(string file, FileSteps? steps, TimeSpan retryDelay) => TriedTwice(
        () => ReadOnce(file, steps),
        retryDelay,
        $"{Path.GetFileName(file)} cannot be read",
        () => new Found(file, null, null));

    // With both files damaged, the copies kept aside may hold all there is.
    private static List<string> KeptAside(string path, FileSteps? steps, TimeSpan retryDelay) => TriedTwice(
        () => SafeFile.KeptAsideCopies(path, steps),
        retryDelay,
        $"The copies of {Path.GetFileName(path)} kept aside cannot be listed",
        () => []);

    // What fails is tried once more after a moment, since another program (a backup, a virus scanner) may hold a file or the
    // folder briefly: a newest save taken for lost would not be read again.
    private static T TriedTwice<T>(Func<T> attempt, TimeSpan retryDelay, string failure, Func<T> otherwise, string then = "")
    {
        try
        {
            return attempt();
        }
        catch (NotASaveException exception)
        {
            Log.Warning($"{failure}{then}: {exception.Message}");
            return otherwise();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Info($"{failure}, so it is tried again: {exception.Message}");
        }

        Wait(retryDelay);
        try
        {
            return attempt();
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"{failure}{then}: {exception.Message}");
            return otherwise();
        }
    }

    private static Found? ReadOnce(string file, FileSteps? steps) =>
        SafeFile.Read(file, steps) is { } content ? new Found(file, content, SavedCopy.Parse(file, content)) : null;

    // The start waits on the disk before its first frame, when nothing else is running.
    private static void Wait(TimeSpan delay)
    {
        if (delay > TimeSpan.Zero)
        {
#pragma warning disable RS0030
            Thread.Sleep(delay);
#pragma warning restore RS0030
        }
    }

    private static SavedCopy? ReadKept(string file, FileSteps? steps, TimeSpan retryDelay) => TriedTwice(
        () => SafeFile.Read(file, steps) is { } content ? SavedCopy.Parse(file, content) : null,
        retryDelay,
        $"{Path.GetFileName(file)} cannot be read",
        () => null,
        ", so it is passed over");

    /// <summary>A file of the save as the start found it.</summary>
    /// <param name="Content">Nothing when it cannot be read.</param>
    /// <param name="Copy">Nothing when it is not a preferences file.</param>
    private sealed record Found(string Path, byte[]? Content, SavedCopy? Copy);

    private static IEnumerable<SavedCopy> Deferred(Func<IEnumerable<SavedCopy>> copies)
    {
        foreach (var copy in copies())
        {
            yield return copy;
        }
    }
}
