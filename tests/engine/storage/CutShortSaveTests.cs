using System.Text.Json.Nodes;

namespace Quivren.Engine.Tests;

// A kill or a full disk can cut the save short at any step on any file: while the start writes back what it recovered, or
// at any save after. Whatever the step, what is on the disk must then load into everything that some copy held usable,
// and the player must be told of anything less.
public sealed class CutShortSaveTests
{
    private const string File1 = "preferences.json", Copy = "preferences.json.bak";
    private const string StoreA = "a", StoreB = "b", Level = "level";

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
    }

    public enum Cut
    {
        Fail,
        Stop,
    }

    // Each start: the files, and what loads: the newer copy's values unless a row says otherwise, and the parts lost.
    public static TheoryData<Start> Starts => [.. Enum.GetValues<Start>()];

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_save_cut_short_at_any_file_step_loses_nothing_that_some_copy_held_usable_or_tells_of_it(Start start)
    {
        var (files, expected, lost) = Laid(start);
        int steps = StepsOf(files);
        Assert.True(steps > 0);

        foreach (var cut in Enum.GetValues<Cut>())
        {
            for (int step = 0; step < steps; step++)
            {
                var disk = new Disk { Cut = cut, At = step };
                using var test = new TestRun(Declare, options => options with { FileSteps = disk.Take });
                test.ExpectError("cannot be saved");
                string where = $"{start}, {cut} at step {step}";
                Lay(test, files);

                // The first run: the start recovers and, unless it is cut short first, tells; then two saves.
                var first = Seen(test);
                Assert.True(Holds(first.Values, expected), $"{where}: the first start loaded {Shown(first.Values)}");
                Assert.Equal(lost, first.Lost);
                HashSet<string> told = [];
                if (!disk.Stopped)
                {
                    told.UnionWith(first.Lost);
                    Preferences.Told();
                }

                PlayOn(test);

                test.Relaunch(meanwhile: disk.Heal);
                var second = Seen(test);
                told.UnionWith(second.Lost);
                Assert.True(Holds(second.Values, expected, told), $"{where}: the next start loaded {Shown(second.Values)}, told {string.Join(", ", told)}");
                Preferences.Told();
                Preferences.Save();

                string[] kept = KeptAside(test);
                test.Relaunch();
                var third = Seen(test);
                Assert.True(Same(second.Values, third.Values), $"{where}: a start after it loaded {Shown(third.Values)}");
                Assert.True(kept.SequenceEqual(KeptAside(test)), $"{where}: a start after it kept {string.Join(", ", KeptAside(test))} aside");
                Assert.True(Preferences.Recovery is null, $"{where}: a start after it told {Preferences.Recovery}");
            }
        }
    }

    // The same starts with nothing cut short take more steps than none: the table reaches the recovery's writes.
    [Fact]
    public void A_start_that_recovers_writes_what_it_recovered_before_it_plays_on()
    {
        var (files, expected, _) = Laid(Start.BothDamagedInDifferentStores);
        var disk = new Disk();
        using var test = new TestRun(Declare, options => options with { FileSteps = disk.Take });
        Lay(test, files);

        _ = Preferences.Recovery;

        Assert.True(disk.Taken > 0);
        Assert.True(Holds(Values(SavedFile(test, File1)), expected));
        Assert.True(Holds(Values(SavedFile(test, Copy)), expected));
    }

    private static void Declare(Run run)
    {
        Preferences.Require(new SavedPart(StoreA, "") { Usable = IsSound, HeldWithProgress = true });
        Preferences.Require(new SavedPart(StoreB, "") { Usable = IsSound });
        Preferences.Require(new SavedPart(Level, "") { Kind = SavedKind.Int, ShowsProgress = true, HeldWithProgress = true });

        static bool IsSound(string text) => text.StartsWith("sound", StringComparison.Ordinal);
    }

    // The newer copy holds level 2, the older level 1; each has two guarded stores and a value of each table's kind.
    private static (Dictionary<string, string> Files, Dictionary<string, object> Expected, string[] Lost) Laid(Start start)
    {
        var newer = Values(2, "sound a2", "sound b2", 0.5f, "new", 5);
        var older = Values(1, "sound a1", "sound b1", 0.25f, "old", 4);
        var expected = Flat(newer);
        string[] lost = [];
        Dictionary<string, JsonObject?> files = new() { [File1] = newer, [Copy] = older };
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
                break;
            case Start.LevelAmongTexts:
                newer["ints"]!.AsObject().Remove(Level);
                newer["strings"]![Level] = "2";
                older["strings"]![StoreB] = "spoilt";
                expected[Level] = 1;
                break;
            case Start.OnlyKeptAside:
                newer["strings"]![StoreA] = "spoilt";
                older["strings"]![StoreB] = "spoilt";
                files = new() { [File1 + ".damaged-1"] = newer, [Copy + ".damaged-1"] = older };
                expected[StoreA] = "sound a1";
                break;
            case Start.NeitherReadableButKeptAside:
                files = new() { [File1 + ".damaged-1"] = older };
                expected = Flat(older);
                break;
        }

        var laid = files.Where(file => file.Value is not null).ToDictionary(file => file.Key, file => file.Value!.ToJsonString());
        if (start is Start.NeitherReadableButKeptAside)
        {
            (laid[File1], laid[Copy]) = ("{", "{ \"ints");
        }

        return (laid, expected, lost);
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
    private static (Dictionary<string, object> Values, string[] Lost) Seen(TestRun test)
    {
        _ = test;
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

        return (values, [.. (Preferences.Recovery?.Lost ?? []).Select(part => part.Key).Order(StringComparer.Ordinal)]);
    }

    private static bool Holds(Dictionary<string, object> values, Dictionary<string, object> expected, IReadOnlySet<string>? told = null) =>
        expected.All(entry => values.TryGetValue(entry.Key, out var value) && value.Equals(entry.Value) || told?.Contains(entry.Key) == true);

    private static string Shown(Dictionary<string, object> values) =>
        string.Join(", ", values.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key} {entry.Value}"));

    private static bool Same(Dictionary<string, object> one, Dictionary<string, object> other) =>
        one.Count == other.Count && Holds(one, other);

    private static Dictionary<string, object> Values(string json)
    {
        var node = JsonNode.Parse(json)!;
        Dictionary<string, object> values = [];
        foreach (var (key, value) in node["ints"]!.AsObject())
        {
            values[key] = value!.GetValue<int>();
        }

        foreach (var (key, value) in node["floats"]!.AsObject())
        {
            values[key] = value!.GetValue<float>();
        }

        foreach (var (key, value) in node["strings"]!.AsObject())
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
            File.WriteAllText(Path.Combine(test.DataFolder, name), content);
        }
    }

    private static string SavedFile(TestRun test, string name) => File.ReadAllText(Path.Combine(test.DataFolder, name));

    private static string[] KeptAside(TestRun test) =>
        [.. Directory.GetFiles(test.DataFolder, "*.damaged-*").Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    // How many file steps the first run takes when nothing is cut short.
    private static int StepsOf(Dictionary<string, string> files)
    {
        var disk = new Disk();
        using (var test = new TestRun(Declare, options => options with { FileSteps = disk.Take }))
        {
            Lay(test, files);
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

    // Fails one step, as a full disk does, or stops there and takes no step after, as a kill does.
    private sealed class Disk
    {
        public Cut Cut { get; init; }

        public int At { get; init; } = -1;

        public int Taken { get; private set; }

        public bool Stopped { get; private set; }

        private bool _healed;

        public void Take(FileStep step, string path)
        {
            if (_healed)
            {
                return;
            }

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
