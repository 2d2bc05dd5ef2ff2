using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quivren.Engine.Tests;

// A kill, a full disk or a failing one can cut the save short at any step on any file: while the start reads the save,
// while it writes back what it recovered, or at any save after. Whatever the step, what is on the disk must then load into
// everything that some copy held usable, and the player must be told of anything less.
public sealed class CutShortSaveTests
{
    private const string File1 = "preferences.json", Copy = "preferences.json.bak";
    private const string StoreA = "a", StoreB = "b", Level = "level";

    // Laid in the place of a file's content: a folder in its place, a file larger than any save, a pipe, or a link to a file
    // outside the data folder.
    private const string Folder = "<folder>", Oversized = "<oversized>", Pipe = "<pipe>", LinkOutside = "<link outside>";

    // Laid inside a text: a byte that no UTF-8 text holds, and a lone surrogate written as an escape.
    private const string BadByte = "@bad-byte@", LoneSurrogate = "@lone-surrogate@";

    private const string OutsideText = "not a save, and not the game's";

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
        PipeAtNewest,
        PipeAmongKeptAside,
        BadByteInNewest,
        LoneSurrogateInCopy,
        KeyTwice,
        LinkAtTemporary,
        NoDataFolder,
        SaveAtBound,
        CopyRefusedNewestDamaged,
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
                var disk = new Disk { Cut = cut, At = step, Refuses = laid.Refuses };
                string folder = FolderFor(laid);
                try
                {
                    CutShort(laid, disk, folder, $"{start}, {cut} at step {step}");
                }
                finally
                {
                    File.Delete(OutsideOf(folder));
                }
            }
        }
    }

    // Reached without a cut: the save loads just what the row says, tells just its losses, and each save after it reaches
    // the file without a failure, whatever else stands in the folder. A file that cannot be read is kept aside by a rename.
    [Theory]
    [MemberData(nameof(Starts))]
    public void Each_start_loads_what_its_copies_hold_and_saves_on(Start start)
    {
        var laid = Laid(start);
        var disk = new Disk { Refuses = laid.Refuses };
        string folder = FolderFor(laid);
        try
        {
            using var test = Begin(disk, folder);
            Lay(test, laid.Files);

            var seen = Seen();
            Told told = new();
            told.Add(Preferences.Recovery, test);
            PlayOn(test);

            Assert.True(Same(seen, laid.Expected), $"{start}: loaded {Shown(seen)}");
            Assert.Equal(laid.Lost, told.Lost.Order(StringComparer.Ordinal));
            Assert.Equal(laid.Earlier, told.Earlier);
            Assert.Equal((0, false), (Preferences.FailingSpells, Preferences.SavesFailing));
            foreach (var (name, _) in AssertKeptOnce(test, laid, $"{start}").Where(kept => IsUnreadable(kept.Source)))
            {
                Assert.Contains((FileStep.Move, name), disk.Seen);
                Assert.DoesNotContain(disk.Seen, seen => seen.Step is FileStep.Create && seen.File.StartsWith(name, StringComparison.Ordinal));
            }

            Assert.Contains("\"played\": 2", SavedFile(test, File1), StringComparison.Ordinal);
            Assert.DoesNotContain("\"Preferences.GivenUp\": \"\"", SavedFile(test, File1), StringComparison.Ordinal);
            Assert.All([File1, Copy], name => Assert.True(
                !File.Exists(Path.Combine(folder, name)) || new FileInfo(Path.Combine(folder, name)).Length <= SafeFile.Largest / 2,
                $"{start}: {name} was written past half of what a start reads"));
            Assert.Equal(laid.NoFolder, disk.Seen.Any(seen => seen.Step is FileStep.CreateFolder));
            AssertNothingWrittenOutside(test, $"{start}");
        }
        finally
        {
            File.Delete(OutsideOf(folder));
        }
    }

    // The same start with nothing cut short reads before it writes, and writes each file once before it plays on.
    [Fact]
    public void A_start_that_recovers_writes_what_it_recovered_before_it_plays_on()
    {
        var laid = Laid(Start.BothDamagedInDifferentStores);
        var disk = new Disk();
        using var test = Begin(disk, FolderFor(laid));
        Lay(test, laid.Files);

        _ = Preferences.Recovery;

        Assert.Equal((FileStep.Read, File1), disk.Seen[0]);
        string[] placed = [.. disk.Seen.Where(seen => seen.Step is FileStep.Replace or FileStep.Move).Select(seen => seen.File)];
        Assert.Equal([File1 + ".damaged-1", File1, Copy + ".damaged-1", Copy], placed);
        Assert.True(Same(Values(SavedFile(test, File1)), laid.Expected));
        Assert.True(Same(Values(SavedFile(test, Copy)), laid.Expected));
    }

    private static void CutShort(Laying laid, Disk disk, string folder, string where)
    {
        using var test = Begin(disk, folder);
        test.ExpectError("cannot be saved");
        Lay(test, laid.Files);

        // The first run: the start recovers and, unless it is cut short first, tells; then two saves. A run that was stopped in
        // its start shows nothing, as a killed one would.
        var first = Seen();
        Told told = new();
        if (!disk.Stopped)
        {
            told.Add(Preferences.Recovery, test);
            Assert.True(laid.Loads(first, told), $"{where}: the first start loaded {Shown(first)}, told {told}");
            Preferences.Told();
        }

        PlayOn(test);
        AssertKeptOnce(test, laid, where);
        AssertNothingWrittenOutside(test, where);

        test.Relaunch(meanwhile: disk.Heal);
        var second = Seen();
        told.Add(Preferences.Recovery, test);
        Assert.True(laid.Loads(second, told), $"{where}: the next start loaded {Shown(second)}, told {told}");
        Preferences.Told();
        Preferences.SetInt("played", 3);
        Preferences.Save();
        AssertNothingWrittenOutside(test, where);

        string[] kept = KeptAside(test);
        test.Relaunch();
        var third = Seen();
        Assert.True(Same(second, third), $"{where}: a start after it loaded {Shown(third)}");
        Assert.True(Preferences.GetInt("played") == 3, $"{where}: the save after the next start did not reach the file");
        Assert.True(kept.SequenceEqual(KeptAside(test)), $"{where}: a start after it kept {string.Join(", ", KeptAside(test))} aside");
        Assert.True(Preferences.Recovery is null, $"{where}: a start after it told {Preferences.Recovery}");
        Assert.True(TemporaryFiles(test) is [], $"{where}: {string.Join(", ", TemporaryFiles(test))} left behind");
        AssertNothingWrittenOutside(test, where);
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
            or Start.KeptAsideBesideDamaged or Start.PipeAtNewest or Start.PipeAmongKeptAside or Start.BadByteInNewest or Start.KeyTwice
            or Start.CopyRefusedNewestDamaged;
        Dictionary<string, JsonObject?> files = new() { [File1] = newer, [Copy] = older };
        Dictionary<string, string> others = [];
        Func<FileStep, string, bool>? refuses = null;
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
            case Start.PipeAtNewest:
                files[File1] = null;
                others[File1] = Pipe;
                expected = Flat(older);
                break;
            case Start.PipeAmongKeptAside:
                // The newest copy kept aside is a pipe, which is passed over and left as it is.
                files = new() { [File1 + ".damaged-1"] = older };
                others = new() { [File1] = "{", [Copy] = "{ \"ints", [File1 + ".damaged-2"] = Pipe };
                expected = Flat(older);
                break;
            case Start.BadByteInNewest:
                newer["strings"]!["name"] = $"new{BadByte}er";
                expected = Flat(older);
                break;
            case Start.LoneSurrogateInCopy:
                older["strings"]!["name"] = $"old{LoneSurrogate}";
                break;
            case Start.KeyTwice:
                // Laid below: a store of the newest copy stands twice, the second time with another text.
                expected = Flat(older);
                break;
            case Start.LinkAtTemporary:
                others[File1 + ".tmp"] = LinkOutside;
                break;
            case Start.NoDataFolder:
                files = [];
                expected = [];
                break;
            case Start.SaveAtBound:
                // An entry that no part declares brings the newest copy to just under what a start reads.
                newer["strings"]!["unknown"] = "";
                newer["strings"]!["unknown"] = new string('x', SafeFile.Largest - 16 - newer.ToJsonString().Length);
                break;
            case Start.CopyRefusedNewestDamaged:
                // The recovery cannot make the last good copy, at any start: the file is saved all the same.
                newer["strings"]![StoreA] = "spoilt";
                expected = Flat(older);
                refuses = (step, name) => step is not FileStep.Read && name.StartsWith(Copy, StringComparison.Ordinal)
                    && !name.Contains(".damaged-", StringComparison.Ordinal);
                break;
        }

        Dictionary<string, string> laid = files.Where(file => file.Value is not null)
            .ToDictionary(file => file.Key, file => file.Value!.ToJsonString());
        foreach (var (name, content) in others)
        {
            laid[name] = content;
        }

        if (start is Start.KeyTwice)
        {
            laid[File1] = laid[File1].Replace("\"a\":\"sound a2\"", "\"a\":\"sound a2\",\"a\":\"sound twice\"", StringComparison.Ordinal);
            Assert.Contains("sound twice", laid[File1], StringComparison.Ordinal);
        }

        return new Laying(laid, expected, lost, earlier) { Dropped = dropped, Refuses = refuses, NoFolder = start is Start.NoDataFolder };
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

    // A key that stands twice in a table gives neither value, as a start reads it.
    private static Dictionary<string, object> Values(string json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, object> values = [];
        HashSet<string> twice = [];
        Take("ints", value => value.GetInt32(), key => key is Level or "count");
        Take("floats", value => value.GetSingle(), _ => true);
        Take("strings", value => value.GetString()!, key => !key.StartsWith("Preferences.", StringComparison.Ordinal));
        foreach (string key in twice)
        {
            values.Remove(key);
        }

        return values;

        void Take(string table, Func<JsonElement, object> read, Func<string, bool> wanted)
        {
            foreach (var entry in document.RootElement.GetProperty(table).EnumerateObject().Where(entry => wanted(entry.Name)))
            {
                if (!values.TryAdd(entry.Name, read(entry.Value)))
                {
                    twice.Add(entry.Name);
                }
            }
        }
    }

    private static void Lay(TestRun test, Dictionary<string, string> files)
    {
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
            else if (content is Pipe)
            {
                using var made = Process.Start("mkfifo", [path]);
                made.WaitForExit();
                Assert.True(IsPipe(path));
            }
            else if (content is LinkOutside)
            {
                File.WriteAllText(OutsideOf(test.DataFolder), OutsideText);
                File.CreateSymbolicLink(path, OutsideOf(test.DataFolder));
            }
            else
            {
                File.WriteAllBytes(path, Bytes(content));
            }
        }
    }

    // The markers become what no writer of ours would write.
    private static byte[] Bytes(string content)
    {
        byte[][] pieces = [.. content.Replace(LoneSurrogate, "\\ud800", StringComparison.Ordinal).Split(BadByte).Select(Encoding.UTF8.GetBytes)];
        return [.. pieces.SelectMany((piece, at) => at == 0 ? piece : [0xC3, .. piece])];
    }

    private static bool IsUnreadable(string content) => content is Folder or Oversized or Pipe;

    // Without opening it: opening a pipe would wait for a writer.
    private static bool IsPipe(string path)
    {
        using var asked = Process.Start("test", ["-p", path]);
        asked.WaitForExit();
        return asked.ExitCode == 0;
    }

    private static string OutsideOf(string folder) => folder + ".outside";

    private static void AssertNothingWrittenOutside(TestRun test, string where)
    {
        string outside = OutsideOf(test.DataFolder);
        Assert.True(!File.Exists(outside) || File.ReadAllText(outside) == OutsideText, $"{where}: the file outside the data folder was written");
    }

    // Plain temporary files, left by a write; a link or a pipe at such a name is not the game's.
    private static string[] TemporaryFiles(TestRun test) =>
        [.. Directory.GetFiles(test.DataFolder, "*.tmp").Where(path => new FileInfo(path).LinkTarget is null && !IsPipe(path))
            .Select(Path.GetFileName).OfType<string>()];

    // A data folder for each run, made before it begins unless the row has none, so that only there the run makes it.
    private static string FolderFor(Laying laid)
    {
        string folder = Path.Combine(Path.GetTempPath(), "quivren-" + Guid.NewGuid().ToString("N"));
        if (!laid.NoFolder)
        {
            Directory.CreateDirectory(folder);
        }

        return folder;
    }

    private static TestRun Begin(Disk disk, string folder) =>
        new(Declare, options => options with { DataFolder = folder, FileSteps = disk.Take });

    private static string SavedFile(TestRun test, string name) => File.ReadAllText(Path.Combine(test.DataFolder, name));

    // A kill can leave a temporary file among them, which is none.
    private static string[] KeptAside(TestRun test) =>
        [.. Directory.GetFileSystemEntries(test.DataFolder, "*.damaged-*").Select(Path.GetFileName).OfType<string>()
            .Where(name => char.IsAsciiDigit(name[^1])).Order(StringComparer.Ordinal)];

    // Only what the start found damaged is kept aside, as it was found, and once: never a file that the game wrote itself.
    private static List<(string Name, string Source)> AssertKeptOnce(TestRun test, Laying laid, string where)
    {
        List<(string Name, string Source)> from = [];
        foreach (string name in KeptAside(test).Where(name => !laid.Files.ContainsKey(name)))
        {
            string path = Path.Combine(test.DataFolder, name);
            var source = laid.Files.Where(file => !file.Key.Contains(".damaged-", StringComparison.Ordinal)).FirstOrDefault(file => file.Value switch
            {
                Folder => Directory.Exists(path),
                Oversized => File.Exists(path) && new FileInfo(path).Length == SafeFile.Largest + 1L,
                Pipe => IsPipe(path),
                LinkOutside => false,
                _ => File.Exists(path) && !IsPipe(path) && new FileInfo(path).Length <= SafeFile.Largest
                    && File.ReadAllBytes(path).AsSpan().SequenceEqual(Bytes(file.Value)),
            });
            Assert.True(source.Key is not null, $"{where}: {name} holds nothing that the start found");
            from.Add((name, source.Value));
        }

        Assert.True(from.DistinctBy(kept => kept.Source).Count() == from.Count, $"{where}: {string.Join(", ", from)} kept aside more than once");
        return from;
    }

    // How many file steps the first run takes when nothing is cut short.
    private static int StepsOf(Laying laid)
    {
        var disk = new Disk { Refuses = laid.Refuses };
        string folder = FolderFor(laid);
        try
        {
            using var test = Begin(disk, folder);
            test.ExpectError("cannot be saved");
            Lay(test, laid.Files);
            _ = Preferences.Recovery;
            Preferences.Told();
            PlayOn(test);
        }
        finally
        {
            File.Delete(OutsideOf(folder));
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
        /// told only as entries that are no part lost.
        /// </summary>
        public string? Dropped { get; init; }

        /// <summary>Steps that the disk refuses at every start, by the file's name.</summary>
        public Func<FileStep, string, bool>? Refuses { get; init; }

        /// <summary>There is no data folder yet: the run makes it.</summary>
        public bool NoFolder { get; init; }

        // Each value is the one expected; or, where the player was told of any loss, given up or one that some copy held usable.
        // A new player has nothing, and so has a start afresh, which only a save of which no copy held anything may be.
        public bool Loads(Dictionary<string, object> values, Told told)
        {
            if (told.Afresh)
            {
                return values.Count == 0 && !Files.Values.Any(content => Held(content).Count > 0);
            }

            return Expected.Count == 0 ? values.Count == 0 : Expected.All(entry =>
                values.TryGetValue(entry.Key, out var value) && (value.Equals(entry.Value) || told.Any && HeldBySomeCopy(entry.Key, value))
                || told.Lost.Contains(entry.Key) || entry.Key == Dropped && !values.ContainsKey(entry.Key) && told.OthersLost);
        }

        private bool HeldBySomeCopy(string key, object value) => Files.Values.Any(content =>
            Held(content).TryGetValue(key, out var held) && held.Equals(value) && (key is not (StoreA or StoreB) || IsSound((string)held)));

        // What a copy laid holds, where it is a preferences file whose entries are all of their kinds.
        private static Dictionary<string, object> Held(string content)
        {
            try
            {
                return Values(content);
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
            {
                return [];
            }
        }
    }

    /// <summary>What the player was told, over the starts of one test.</summary>
    private sealed class Told
    {
        public HashSet<string> Lost { get; } = [];

        public bool Earlier { get; private set; }

        public bool Afresh { get; private set; }

        public bool OthersLost { get; private set; }

        public bool Any => Earlier || Afresh || Lost.Count > 0 || OthersLost;

        // A copy kept aside is named only once it is there.
        public void Add(SaveRecovery? recovery, TestRun test)
        {
            Lost.UnionWith((recovery?.Lost ?? []).Select(part => part.Key));
            Earlier |= recovery?.EarlierCopy == true;
            Afresh |= recovery?.Afresh == true;
            OthersLost |= recovery?.OthersLost == true;
            Assert.True(
                recovery?.KeptAsideAs is not { } aside || Path.Exists(Path.Combine(test.DataFolder, aside)),
                $"told of {recovery?.KeptAsideAs}, which is not there");
        }

        public override string ToString() =>
            $"{(Earlier ? "an earlier copy, " : "")}{(Afresh ? "afresh, " : "")}{(OthersLost ? "others lost, " : "")}lost {string.Join(", ", Lost)}";
    }

    // Fails one step, as a full or failing disk does, or stops there and takes no step after, as a kill does.
    private sealed class Disk
    {
        public Cut Cut { get; init; }

        public int At { get; init; } = -1;

        public int Taken { get; private set; }

        public List<(FileStep Step, string File)> Seen { get; } = [];

        public bool Stopped { get; private set; }

        /// <summary>Steps that fail whenever they are taken, healed or not, by the file's name.</summary>
        public Func<FileStep, string, bool>? Refuses { get; init; }

        private bool _healed;

        public void Take(FileStep step, string path)
        {
            string name = Path.GetFileName(path);
            bool refused = Refuses?.Invoke(step, name) == true;
            if (!_healed)
            {
                Seen.Add((step, name));
                bool here = Taken++ == At;
                Stopped |= here && Cut is Cut.Stop;
                refused |= here || Stopped;
            }

            if (refused)
            {
                throw new IOException($"The disk took no {step} of {name}.");
            }
        }

        public void Heal() => _healed = true;
    }
}
