using System.Text.Json.Nodes;

namespace Quivren.Engine.Tests;

// A kill, a full disk or a failing one can cut the save short at any step on any file: while the start reads the save,
// while it writes back what it recovered, or at any save after. Whatever the step, what is on the disk must then load into
// everything that some copy held usable, and the player must be told of anything less.
public sealed class CutShortSaveTests
{
    private const string File1 = "preferences.json", Copy = "preferences.json.bak";
    private const string StoreA = "a", StoreB = "b", Level = "level";

    // Laid in the place of a file's content: a folder in its place, or a file larger than any save.
    private const string Folder = "<folder>", Oversized = "<oversized>";

    public enum Start
    {
        Whole,
        NewestDamaged,
        BothDamagedInOneStore,
        BothDamagedInDifferentStores,
        NewestMissing,
        CopyMissing,
        CopyMissingNewestDamaged,
        WrongWholeNumber,
        WrongNumber,
        WrongText,
        LevelAmongTexts,
        OnlyKeptAside,
        NeitherReadableButKeptAside,
        NewestUnreadable,
        CopyUnreadableNewestDamaged,
        FolderAtCopy,
        FolderAtTemporary,
        FolderAtCopysTemporary,
        KeptAsideBesideDamaged,
    }

    public enum Cut
    {
        Fail,
        Stop,
    }

    public static TheoryData<Start> Starts => [.. Enum.GetValues<Start>()];

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_save_cut_short_at_any_file_step_loses_nothing_that_some_copy_held_usable_or_tells_of_it(Start start)
    {
        var laid = Laid(start);
        int steps = StepsOf(laid);
        Assert.True(steps > 0);

        foreach (var cut in Enum.GetValues<Cut>())
        {
            for (int step = 0; step < steps; step++)
            {
                var disk = new Disk { Cut = cut, At = step };
                using var test = new TestRun(Declare, options => options with { FileSteps = disk.Take });
                test.ExpectError("cannot be saved");
                string where = $"{start}, {cut} at step {step}";
                Lay(test, laid.Files);

                // The first run: the start recovers and, unless it is cut short first, tells; then two saves. A run that was
                // stopped in its start shows nothing, as a killed one would.
                var first = Seen();
                Told told = new();
                if (!disk.Stopped)
                {
                    told.Add(Preferences.Recovery);
                    Assert.True(laid.Loads(first, told), $"{where}: the first start loaded {Shown(first)}");
                    Preferences.Told();
                }

                PlayOn(test);
                AssertKeptOnce(test, laid, where);

                test.Relaunch(meanwhile: () => Heal(test, disk, laid));
                var second = Seen();
                told.Add(Preferences.Recovery);
                Assert.True(laid.Loads(second, told), $"{where}: the next start loaded {Shown(second)}, told {told}");
                Preferences.Told();
                Preferences.SetInt("played", 3);
                Preferences.Save();

                string[] kept = KeptAside(test);
                test.Relaunch();
                var third = Seen();
                Assert.True(Same(second, third), $"{where}: a start after it loaded {Shown(third)}");
                Assert.True(Preferences.GetInt("played") == 3, $"{where}: the save after the next start did not reach the file");
                Assert.True(kept.SequenceEqual(KeptAside(test)), $"{where}: a start after it kept {string.Join(", ", KeptAside(test))} aside");
                Assert.True(Preferences.Recovery is null, $"{where}: a start after it told {Preferences.Recovery}");
            }
        }
    }

    // Reached without a cut: the save loads just what the row says, tells just its losses, and each save after it reaches
    // the file, but where a folder takes the place of the file's own temporary name.
    [Theory]
    [MemberData(nameof(Starts))]
    public void Each_start_loads_what_its_copies_hold_and_saves_on(Start start)
    {
        var laid = Laid(start);
        using var test = new TestRun(Declare);
        test.ExpectError("cannot be saved");
        Lay(test, laid.Files);

        var seen = Seen();
        Told told = new();
        told.Add(Preferences.Recovery);
        PlayOn(test);

        Assert.True(Same(seen, laid.Expected), $"{start}: loaded {Shown(seen)}");
        Assert.Equal(laid.Lost, told.Lost.Order(StringComparer.Ordinal));
        Assert.Equal(laid.Earlier, told.Earlier);
        AssertKeptOnce(test, laid, $"{start}");
        Assert.Equal(start is not Start.FolderAtTemporary, SavedFile(test, File1).Contains("\"played\": 2", StringComparison.Ordinal));
        Assert.DoesNotContain("\"Preferences.GivenUp\": \"\"", SavedFile(test, File1), StringComparison.Ordinal);
    }

    // The same start with nothing cut short reads before it writes, and writes each file once before it plays on.
    [Fact]
    public void A_start_that_recovers_writes_what_it_recovered_before_it_plays_on()
    {
        var laid = Laid(Start.BothDamagedInDifferentStores);
        var disk = new Disk();
        using var test = new TestRun(Declare, options => options with { FileSteps = disk.Take });
        Lay(test, laid.Files);

        _ = Preferences.Recovery;

        Assert.Equal((FileStep.Read, File1), disk.Seen[0]);
        string[] placed = [.. disk.Seen.Where(seen => seen.Step is FileStep.Replace or FileStep.Move).Select(seen => seen.File)];
        Assert.Equal([File1 + ".damaged-1", File1, Copy + ".damaged-1", Copy], placed);
        Assert.True(Same(Values(SavedFile(test, File1)), laid.Expected));
        Assert.True(Same(Values(SavedFile(test, Copy)), laid.Expected));
    }

    private static void Declare(Run run)
    {
        Preferences.Require(new SavedPart(StoreA, "") { Usable = IsSound, HeldWithProgress = true });
        Preferences.Require(new SavedPart(StoreB, "") { Usable = IsSound });
        Preferences.Require(new SavedPart(Level, "") { Kind = SavedKind.Int, ShowsProgress = true, HeldWithProgress = true });
    }

    private static bool IsSound(string text) => text.StartsWith("sound", StringComparison.Ordinal);

    // The newer copy holds level 2, the older level 1; each has two guarded stores and a value of each table's kind.
    private static Laying Laid(Start start)
    {
        var newer = Values(2, "sound a2", "sound b2", 0.5f, "new", 5);
        var older = Values(1, "sound a1", "sound b1", 0.25f, "old", 4);
        var expected = Flat(newer);
        string[] lost = [];
        string? dropped = null;
        bool earlier = start is Start.NewestDamaged or Start.BothDamagedInDifferentStores or Start.NewestMissing or Start.WrongWholeNumber
            or Start.WrongNumber or Start.WrongText or Start.LevelAmongTexts or Start.NeitherReadableButKeptAside or Start.NewestUnreadable
            or Start.KeptAsideBesideDamaged;
        Dictionary<string, JsonObject?> files = new() { [File1] = newer, [Copy] = older };
        Dictionary<string, string> others = [];
        switch (start)
        {
            case Start.NewestDamaged:
                newer["strings"]![StoreA] = "spoilt";
                expected = Flat(older);
                break;
            case Start.BothDamagedInOneStore:
                newer["strings"]![StoreA] = "spoilt";
                older["strings"]![StoreA] = "spoilt";
                expected.Remove(StoreA);
                lost = [StoreA];
                break;
            case Start.BothDamagedInDifferentStores:
                newer["strings"]![StoreA] = "spoilt";
                older["strings"]![StoreB] = "spoilt";
                expected[StoreA] = "sound a1";
                break;
            case Start.NewestMissing:
                files[File1] = null;
                expected = Flat(older);
                break;
            case Start.CopyMissing:
                files[Copy] = null;
                break;
            case Start.CopyMissingNewestDamaged:
                files[Copy] = null;
                newer["strings"]![StoreA] = "spoilt";
                expected.Remove(StoreA);
                lost = [StoreA];
                break;
            case Start.WrongWholeNumber or Start.WrongNumber or Start.WrongText:
                (string table, string key, JsonNode wrong, object good) = start switch
                {
                    Start.WrongWholeNumber => ("ints", "count", JsonNode.Parse("1.0")!, (object)4),
                    Start.WrongNumber => ("floats", "volume", JsonValue.Create("loud"), 0.25f),
                    _ => ("strings", "name", JsonValue.Create(12), "old"),
                };
                newer[table]![key] = wrong;
                older["strings"]![StoreB] = "spoilt";
                expected[key] = good;
                dropped = key;
                break;
            case Start.LevelAmongTexts:
                newer["ints"]!.AsObject().Remove(Level);
                newer["strings"]![Level] = "2";
                older["strings"]![StoreB] = "spoilt";
                expected[Level] = 1;
                break;
            case Start.OnlyKeptAside:
                // Both files are gone, as when the player deletes them to start over: a new player.
                files = new() { [File1 + ".damaged-1"] = newer, [Copy + ".damaged-1"] = older };
                expected = [];
                break;
            case Start.NeitherReadableButKeptAside:
                files = new() { [File1 + ".damaged-1"] = older };
                others = new() { [File1] = "{", [Copy] = "{ \"ints" };
                expected = Flat(older);
                break;
            case Start.NewestUnreadable:
                files[File1] = null;
                others[File1] = Folder;
                expected = Flat(older);
                break;
            case Start.CopyUnreadableNewestDamaged:
                files[Copy] = null;
                others[Copy] = Oversized;
                newer["strings"]![StoreA] = "spoilt";
                expected.Remove(StoreA);
                lost = [StoreA];
                break;
            case Start.FolderAtCopy:
                files[Copy] = null;
                others[Copy] = Folder;
                break;
            case Start.FolderAtTemporary:
                others[File1 + ".tmp"] = Folder;
                break;
            case Start.FolderAtCopysTemporary:
                others[Copy + ".tmp"] = Folder;
                break;
            case Start.KeptAsideBesideDamaged:
                // The newest copy kept aside that holds a part gives it, though an older one is whole.
                newer["strings"]![StoreA] = "spoilt";
                older["strings"]![StoreA] = "spoilt";
                var keptNewer = Values(1, "sound a0", "spoilt", 0.25f, "old", 4);
                files[File1 + ".damaged-3"] = keptNewer;
                files[File1 + ".damaged-2"] = Values(0, "sound a-1", "sound b-1", 0.25f, "older", 3);
                expected[StoreA] = "sound a0";
                break;
        }

        Dictionary<string, string> laid = files.Where(file => file.Value is not null)
            .ToDictionary(file => file.Key, file => file.Value!.ToJsonString());
        foreach (var (name, content) in others)
        {
            laid[name] = content;
        }

        return new Laying(laid, expected, lost, earlier) { Dropped = dropped };
    }

    private static JsonObject Values(int level, string a, string b, float volume, string name, int count) => new()
    {
        ["ints"] = new JsonObject { [Level] = level, ["count"] = count },
        ["floats"] = new JsonObject { ["volume"] = volume },
        ["strings"] = new JsonObject { [StoreA] = a, [StoreB] = b, ["name"] = name },
    };

    private static Dictionary<string, object> Flat(JsonObject values) => new()
    {
        [Level] = values["ints"]![Level]!.GetValue<int>(),
        ["count"] = values["ints"]!["count"]!.GetValue<int>(),
        ["volume"] = values["floats"]!["volume"]!.GetValue<float>(),
        [StoreA] = values["strings"]![StoreA]!.GetValue<string>(),
        [StoreB] = values["strings"]![StoreB]!.GetValue<string>(),
        ["name"] = values["strings"]!["name"]!.GetValue<string>(),
    };

    // What a run holds of the keys that the copies held, as the game reads them.
    private static Dictionary<string, object> Seen()
    {
        Dictionary<string, object> values = [];
        foreach (string key in (string[])[Level, "count"])
        {
            if (Preferences.GetInt(key, -1) is not -1 and var number)
            {
                values[key] = number;
            }
        }

        if (Preferences.GetFloat("volume", -1) is not -1 and var volume)
        {
            values["volume"] = volume;
        }

        foreach (string key in (string[])[StoreA, StoreB, "name"])
        {
            if (Preferences.GetString(key) is { Length: > 0 } text)
            {
                values[key] = text;
            }
        }

        return values;
    }

    private static bool Holds(Dictionary<string, object> values, Dictionary<string, object> expected) =>
        expected.All(entry => values.TryGetValue(entry.Key, out var value) && value.Equals(entry.Value));

    private static string Shown(Dictionary<string, object> values) =>
        string.Join(", ", values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key} {entry.Value}"));

    private static bool Same(Dictionary<string, object> one, Dictionary<string, object> other) =>
        one.Count == other.Count && Holds(one, other);

    private static Dictionary<string, object> Values(string json)
    {
        var node = JsonNode.Parse(json)!;
        Dictionary<string, object> values = [];
        foreach (var (key, value) in node["ints"]!.AsObject().Where(entry => entry.Key is Level or "count"))
        {
            values[key] = value!.GetValue<int>();
        }

        foreach (var (key, value) in node["floats"]!.AsObject())
        {
            values[key] = value!.GetValue<float>();
        }

        foreach (var (key, value) in node["strings"]!.AsObject().Where(entry => !entry.Key.StartsWith("Preferences.", StringComparison.Ordinal)))
        {
            values[key] = value!.GetValue<string>();
        }

        return values;
    }

    private static void Lay(TestRun test, Dictionary<string, string> files)
    {
        Directory.CreateDirectory(test.DataFolder);
        foreach (var (name, content) in files)
        {
            string path = Path.Combine(test.DataFolder, name);
            if (content is Folder)
            {
                Directory.CreateDirectory(Path.Combine(path, "inside"));
            }
            else if (content is Oversized)
            {
                using var file = File.Create(path);
                file.SetLength(SafeFile.Largest + 1L);
            }
            else
            {
                File.WriteAllText(path, content);
            }
        }
    }

    private static string SavedFile(TestRun test, string name) => File.ReadAllText(Path.Combine(test.DataFolder, name));

    // A kill can leave a temporary file among them, which is none.
    private static string[] KeptAside(TestRun test) =>
        [.. Directory.GetFileSystemEntries(test.DataFolder, "*.damaged-*").Select(Path.GetFileName).OfType<string>()
            .Where(name => char.IsAsciiDigit(name[^1])).Order(StringComparer.Ordinal)];

    // Only what the start found damaged is kept aside, as it was found, and once: never a file that the game wrote itself.
    private static void AssertKeptOnce(TestRun test, Laying laid, string where)
    {
        List<string> from = [];
        foreach (string name in KeptAside(test).Where(name => !laid.Files.ContainsKey(name)))
        {
            string path = Path.Combine(test.DataFolder, name);
            string? source = laid.Files.Where(file => !file.Key.Contains(".damaged-", StringComparison.Ordinal)).FirstOrDefault(file => file.Value switch
            {
                Folder => Directory.Exists(path),
                Oversized => File.Exists(path) && new FileInfo(path).Length == SafeFile.Largest + 1L,
                _ => File.Exists(path) && new FileInfo(path).Length < SafeFile.Largest && File.ReadAllText(path) == file.Value,
            }).Key;
            Assert.True(source is not null, $"{where}: {name} holds nothing that the start found");
            from.Add(source);
        }

        Assert.True(from.Distinct().Count() == from.Count, $"{where}: {string.Join(", ", from)} kept aside more than once");
    }

    // The disk comes back. A folder in the place of the file's temporary name refuses every save of it, so it goes too.
    private static void Heal(TestRun test, Disk disk, Laying laid)
    {
        disk.Heal();
        if (laid.Files.ContainsKey(File1 + ".tmp"))
        {
            Directory.Delete(Path.Combine(test.DataFolder, File1 + ".tmp"), recursive: true);
        }
    }

    // How many file steps the first run takes when nothing is cut short.
    private static int StepsOf(Laying laid)
    {
        var disk = new Disk();
        using (var test = new TestRun(Declare, options => options with { FileSteps = disk.Take }))
        {
            test.ExpectError("cannot be saved");
            Lay(test, laid.Files);
            _ = Preferences.Recovery;
            Preferences.Told();
            PlayOn(test);
        }

        return disk.Taken;
    }

    // Two saves after the start, the second after a failed one has been tried again.
    private static void PlayOn(TestRun test)
    {
        Preferences.SetInt("played", 1);
        Preferences.Save();
        test.Pass(6);
        Preferences.SetInt("played", 2);
        Preferences.Save();
    }

    /// <summary>The files laid, and what a start must load of them.</summary>
    /// <param name="Expected">What loads with nothing cut short.</param>
    /// <param name="Lost">The parts given up, and told.</param>
    /// <param name="Earlier">Whether the player is told that an earlier copy was loaded.</param>
    private sealed record Laying(Dictionary<string, string> Files, Dictionary<string, object> Expected, string[] Lost, bool Earlier)
    {
        /// <summary>
        /// A value that is not of its kind in the newest copy: with the copy before it unread, it is gone, and as it is no part,
        /// without a word.
        /// </summary>
        public string? Dropped { get; init; }

        // Each value is the one expected; or, where the player was told of any loss, given up or one that some copy held usable.
        // A new player has nothing.
        public bool Loads(Dictionary<string, object> values, Told told) => Expected.Count == 0 ? values.Count == 0 : told.Afresh || Expected.All(entry =>
            values.TryGetValue(entry.Key, out var value) && (value.Equals(entry.Value) || told.Any && HeldBySomeCopy(entry.Key, value))
            || told.Lost.Contains(entry.Key) || entry.Key == Dropped && !values.ContainsKey(entry.Key));

        private bool HeldBySomeCopy(string key, object value) => Files.Values.Any(content =>
        {
            try
            {
                return Values(content).TryGetValue(key, out var held) && held.Equals(value) && (key is not (StoreA or StoreB) || IsSound((string)held));
            }
            catch (Exception exception) when (exception is System.Text.Json.JsonException or InvalidOperationException or NullReferenceException)
            {
                return false;
            }
        });
    }

    /// <summary>What the player was told, over the starts of one test.</summary>
    private sealed class Told
    {
        public HashSet<string> Lost { get; } = [];

        public bool Earlier { get; private set; }

        public bool Afresh { get; private set; }

        public bool Any => Earlier || Afresh || Lost.Count > 0;

        public void Add(SaveRecovery? recovery)
        {
            Lost.UnionWith((recovery?.Lost ?? []).Select(part => part.Key));
            Earlier |= recovery?.EarlierCopy == true;
            Afresh |= recovery?.Afresh == true;
        }

        public override string ToString() => $"{(Earlier ? "an earlier copy, " : "")}{(Afresh ? "afresh, " : "")}lost {string.Join(", ", Lost)}";
    }

    // Fails one step, as a full or failing disk does, or stops there and takes no step after, as a kill does.
    private sealed class Disk
    {
        public Cut Cut { get; init; }

        public int At { get; init; } = -1;

        public int Taken { get; private set; }

        public List<(FileStep Step, string File)> Seen { get; } = [];

        public bool Stopped { get; private set; }

        private bool _healed;

        public void Take(FileStep step, string path)
        {
            if (_healed)
            {
                return;
            }

            Seen.Add((step, Path.GetFileName(path)));
            bool here = Taken++ == At;
            Stopped |= here && Cut is Cut.Stop;
            if (here || Stopped)
            {
                throw new IOException($"The disk took no {step} of {Path.GetFileName(path)}.");
            }
        }

        public void Heal() => _healed = true;
    }
}
