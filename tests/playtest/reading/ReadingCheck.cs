using CorvaneGames.VaultryModule;
using Quivren.Content;

namespace Quivren.Playtest;

/// <summary>
/// Starts a run on a changed data folder and holds it to what a start must do with any bytes: not throw nor log an error,
/// load only what some copy as laid held in a form that reads, tell the player whenever the file as laid is not what
/// loaded, and save on so that the next start is whole. Each copy is judged by <see cref="StrictReading"/>, not by the game.
/// </summary>
public sealed class ReadingCheck(RealSave save)
{
    private const string Probe = "Reading.Probe";
    private const int StoreValue = 7;

    // What the loader writes of its own into a save that it recovered.
    private static readonly string[] RecordKeys = ["Preferences.GivenUp", "Preferences.Untold"];

    /// <summary>Sets up each run as the game does for its save: the stores and the progress that a sound save must hold.</summary>
    public static void GuardsOnly(Run run)
    {
        run.MakeCurrent();
        foreach (var (store, title, heldWithProgress) in GameSetup.SavedStores)
        {
            store.Guard(title, heldWithProgress);
        }

        PlayerData.GuardProgress();
    }

    /// <summary>How each run is set up: by default as the game is, which costs a fifth more than the guards alone.</summary>
    public Action<Run> Install { get; init; } = GameSetup.Install;

    /// <summary>What went wrong, if anything.</summary>
    /// <param name="boot">Also start the whole game on the changed save, as far as the start menu.</param>
    public List<string> Faults(ReadingCase changed, bool boot = false)
    {
        List<string> faults = [];
        var test = new TestRun(Install);
        try
        {
            if (changed.IsStore)
            {
                CheckStore(test, changed, faults);
            }
            else
            {
                CheckSave(test, changed, faults);
            }
        }
        catch (Exception exception)
        {
            faults.Add($"threw {exception.GetType().Name}: {exception.Message}");
        }
        finally
        {
            Dispose(test, faults);
        }

        if (boot && !changed.IsStore)
        {
            Boot(changed, faults);
        }

        return faults;
    }

    private static void CheckSave(TestRun test, ReadingCase changed, List<string> faults)
    {
        Lay(test.DataFolder, changed);
        SaveRecovery? told;
        try
        {
            told = Preferences.Recovery;
        }
        catch (Exception exception)
        {
            // The preferences are made through reflection, which wraps what their making throws.
            var thrown = exception is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : exception;
            faults.Add($"the load threw {thrown.GetType().Name}: {thrown.Message}");
            return;
        }

        Preferences.Told();
        Preferences.SetInt(Probe, changed.Number);
        Preferences.Save();
        var loaded = Saved(test, changed.Number, faults, "the save after the start");
        var laid = changed.Laid.Where(file => file.Key.StartsWith(RealSave.FileName, StringComparison.Ordinal))
            .ToDictionary(file => file.Key, file => StrictReading.Read(file.Value));
        HashSet<SavedEntry> held = [.. laid.Values.SelectMany(copy => copy.Entries).Where(entry => !IsRecord(entry.Key))];

        var strays = loaded.Select(entry => new SavedEntry(entry.Key.Table, entry.Key.Key, entry.Value)).Where(entry => !held.Contains(entry)).ToList();
        if (strays.Count > 0)
        {
            faults.Add($"loaded {strays.Count} entries that no copy held in a form that reads: {string.Join("; ", strays.Take(3))}");
        }

        if (held.Count == 0 && (loaded.Count > 0 || told is not { Afresh: true }))
        {
            faults.Add($"no copy held anything that reads, yet it loaded {loaded.Count} entries and told {Shown(told)}");
        }

        if (Unlike(laid[RealSave.FileName], loaded) is { } unlike && told is not { SaysAnything: true })
        {
            faults.Add($"loaded what the file as laid does not hold ({unlike}), and told {Shown(told)}");
        }

        test.Relaunch();
        if (Preferences.Recovery is { } again)
        {
            faults.Add($"the next start told {Shown(again)}");
        }

        if (Preferences.GetInt(Probe) != changed.Number)
        {
            faults.Add($"the save after the start did not reach the file: the next start read {Probe} = {Preferences.GetInt(Probe)}");
        }

        Preferences.SetInt(Probe, changed.Number + 1);
        Preferences.Save();
        if (Difference(loaded, Saved(test, changed.Number + 1, faults, "the save after the next start")) is { } lost)
        {
            faults.Add($"the next start loaded other entries than the first ({lost})");
        }
    }

    private void CheckStore(TestRun test, ReadingCase changed, List<string> faults)
    {
        Lay(test.DataFolder, changed);
        List<VaultryError> reported = [];
        var store = Vaultry.PersistentPath(RealSave.StoreId, reported.Add, autosave: false);
        bool exact = Same(store.StoredValues, save.StoreValues);
        if (!(exact && reported.Count == 0) && !(store.StoredValues.Count == 0 && reported.Count > 0))
        {
            faults.Add($"the store opened with {store.StoredValues.Count} of its {save.StoreValues.Count} values "
                + $"({(exact ? "all as stored" : "not as stored")}), and reported {Reported(reported)}");
        }

        var opened = new Dictionary<string, object?>(store.StoredValues) { ["after"] = StoreValue };
        store.Set("after", StoreValue);
        store.Save();
        test.Relaunch();
        reported.Clear();
        var again = Vaultry.PersistentPath(RealSave.StoreId, reported.Add, autosave: false);
        if (!Same(again.StoredValues, opened) || reported.Count > 0)
        {
            faults.Add($"the save after it did not read back: {again.StoredValues.Count} values, reported {Reported(reported)}");
        }
    }

    private static void Boot(ReadingCase changed, List<string> faults)
    {
        string folder = Directory.CreateTempSubdirectory("quivren-").FullName;
        try
        {
            Lay(folder, changed);
            using var game = new TestGame(new GameStart { DataFolder = folder });
            game.ToStartMenu();
        }
        catch (Exception exception)
        {
            faults.Add($"the game, started on it: {exception.GetType().Name}: {exception.Message}");
        }
        finally
        {
            // The game removes its folder as it ends, but not when it could not begin.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static void Lay(string folder, ReadingCase changed)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, content) in changed.Laid)
        {
            File.WriteAllBytes(Path.Combine(folder, name), changed.File is ChangedFile.StoreRecord ? StoreRecord.Seal(content) : content);
        }
    }

    // The entries of the file as the game saved it, which must read whole, without the probe and the loader's own.
    private static Dictionary<(string Table, string Key), string> Saved(TestRun test, int probe, List<string> faults, string what)
    {
        var read = StrictReading.Read(File.ReadAllBytes(Path.Combine(test.DataFolder, RealSave.FileName)));
        var entries = read.ByKey();
        if (!read.Whole || entries.GetValueOrDefault((StrictReading.Ints, Probe)) != $"{probe}")
        {
            faults.Add($"{what} does not read back whole with {Probe} = {probe}");
        }

        return entries.Where(entry => entry.Key.Key != Probe && !IsRecord(entry.Key.Key)).ToDictionary();
    }

    private static bool IsRecord(string key) => RecordKeys.Contains(key);

    // How what loaded differs from the file as laid; nothing if it is the file, whole.
    private static string? Unlike(CopyReading newest, Dictionary<(string Table, string Key), string> loaded)
    {
        var difference = Difference(newest.ByKey().Where(entry => !IsRecord(entry.Key.Key)).ToDictionary(), loaded);
        if (newest.Whole)
        {
            return difference;
        }

        string why = newest.Unread.Count > 0 ? $"{string.Join(", ", newest.Unread.Take(3))} do not read" : "it is not JSON";
        return $"the file is not whole: {why}; {difference ?? "all that reads in it loaded"}";
    }

    private static string? Difference(Dictionary<(string Table, string Key), string> expected, Dictionary<(string Table, string Key), string> seen)
    {
        var missing = expected.Where(entry => seen.GetValueOrDefault(entry.Key) != entry.Value).Select(entry => entry.Key).ToList();
        var extra = seen.Keys.Where(key => !expected.ContainsKey(key)).ToList();
        return missing.Count + extra.Count == 0 ? null
            : $"{missing.Count} missing or other, such as {string.Join(", ", missing.Take(3))}; {extra.Count} more, such as {string.Join(", ", extra.Take(3))}";
    }

    private static bool Same(IReadOnlyDictionary<string, object?> seen, IReadOnlyDictionary<string, object?> expected) =>
        seen.Count == expected.Count && expected.All(entry => seen.TryGetValue(entry.Key, out object? value) && Same(value, entry.Value));

    private static bool Same(object? seen, object? expected) => (seen, expected) switch
    {
        (List<string> list, List<string> other) => list.SequenceEqual(other, StringComparer.Ordinal),
        (Dictionary<string, string> map, Dictionary<string, string> other) => map.Count == other.Count && other.All(entry => map.GetValueOrDefault(entry.Key) == entry.Value),
        (DateTime date, DateTime other) => date == other && date.Kind == other.Kind,
        _ => Equals(seen, expected),
    };

    private static string Shown(SaveRecovery? told) => told is null ? "nothing"
        : $"earlier copy {told.EarlierCopy}, afresh {told.Afresh}, lost [{string.Join(", ", told.Lost.Select(part => part.Key))}], "
            + $"others lost {told.OthersLost}, not kept {told.NotKept}";

    private static string Reported(List<VaultryError> reported) => reported.Count == 0 ? "nothing" : string.Join(", ", reported);

    private static void Dispose(TestRun test, List<string> faults)
    {
        try
        {
            test.Dispose();
        }
        catch (InvalidOperationException)
        {
            // Said below, with the errors.
        }

        var errors = test.UnexpectedErrors.Select(entry => $"{entry.Level}: {entry.Message}").Distinct().ToList();
        faults.AddRange(errors.Take(3).Select(error => $"logged {error}"));
        if (errors.Count > 3)
        {
            faults.Add($"and {errors.Count - 3} more errors");
        }
    }
}
