namespace Quivren.Engine.Tests;

public sealed class KeptAsideTests
{
    // Ten of each file stay, the newest by number; a number goes on past the integer's range, so no kept copy is overwritten;
    // and a kept copy of another size than the damaged file is never read to see whether it is the same.
    [Fact]
    public void Only_the_newest_copies_kept_aside_stay_and_their_numbers_never_wrap()
    {
        List<string> read = [];
        using var test = new TestRun(adjust: options => options with
        {
            FileSteps = (step, path) => read.AddRange(step is FileStep.Read ? [Path.GetFileName(path)] : []),
        });
        string file = SavedTwice(test);

        test.Relaunch(meanwhile: () =>
        {
            read.Clear();
            foreach (int number in Enumerable.Range(1, 10))
            {
                File.WriteAllText($"{file}.damaged-{number}", $"old {number}");
            }

            File.WriteAllText($"{file}.damaged-{int.MaxValue}", "newest");
            File.WriteAllText(file, "{");
        });

        Assert.Equal(7, Preferences.GetInt("level"));
        string[] kept = [.. Enumerable.Range(3, 8).Select(number => $"damaged-{number}"), $"damaged-{int.MaxValue}", "damaged-2147483648"];
        Assert.Equal(kept.Order(StringComparer.Ordinal), Directory.GetFiles(test.DataFolder, "preferences.json.damaged-*")
            .Select(path => Path.GetFileName(path)["preferences.json.".Length..]).Order(StringComparer.Ordinal));
        Assert.Equal(("{", "newest", "old 3"), (Read(".damaged-2147483648"), Read($".damaged-{int.MaxValue}"), Read(".damaged-3")));
        Assert.Equal(1, test.Log.Count(IsRemoval));
        Assert.DoesNotContain(read, name => name.Contains(".damaged-", StringComparison.Ordinal));

        string Read(string suffix) => File.ReadAllText(file + suffix);
    }

    [Fact]
    public void A_save_that_begins_with_a_byte_order_mark_is_read_past_it()
    {
        using var test = new TestRun();
        string file = SavedTwice(test);

        test.Relaunch(meanwhile: () => File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(file)]));

        Assert.Equal((8, null), (Preferences.GetInt("level"), Preferences.Recovery));
        Assert.Empty(Directory.GetFileSystemEntries(test.DataFolder, "*.damaged-*"));
    }

    [Fact]
    public void Removing_thousands_of_old_copies_kept_aside_is_one_line_in_the_log()
    {
        const int Old = 10_000;
        using var test = new TestRun();
        string file = SavedTwice(test);
        test.Relaunch(meanwhile: () =>
        {
            foreach (int number in Enumerable.Range(1, Old))
            {
                File.WriteAllText($"{file}.damaged-{number}", "old");
            }

            File.WriteAllText(file, "{");
        });
        int logged = test.Log.Count;

        Assert.Equal(7, Preferences.GetInt("level"));

        Assert.Equal(1, test.Log.Skip(logged).Count(IsRemoval));
        string[] kept = [.. Directory.GetFiles(test.DataFolder, "preferences.json.damaged-*").Select(Path.GetFileName).OfType<string>()];
        Assert.Equal(
            Enumerable.Range(Old + 1 - SafeFile.KeptPerFile + 1, SafeFile.KeptPerFile).Select(number => $"preferences.json.damaged-{number}").Order(StringComparer.Ordinal),
            kept.Order(StringComparer.Ordinal));
        Assert.Equal("{", File.ReadAllText($"{file}.damaged-{Old + 1}"));
    }

    // The copy of the file is kept aside at one start, the last good copy at the next: the later one is the newer, and when
    // neither file can be read after that, it is the one that gives the save.
    [Fact]
    public void A_copy_kept_aside_at_a_later_start_is_read_as_the_newer()
    {
        using var test = new TestRun(_ => Preferences.Require(new SavedPart("store", "")
        {
            Usable = text => text.StartsWith("sound", StringComparison.Ordinal),
            HeldWithProgress = true,
        }));
        string file = FileOf(test), copy = SafeFile.CopyOf(file);
        Directory.CreateDirectory(test.DataFolder);
        Write(file, 1, "spoilt");
        Write(copy, 0, "sound 0");
        Assert.Equal(0, Preferences.GetInt("level"));

        test.Relaunch(meanwhile: () =>
        {
            File.Delete(file);
            Write(copy, 2, "spoilt");
        });
        Assert.Equal(2, Preferences.GetInt("level"));

        test.Relaunch(meanwhile: () =>
        {
            File.WriteAllText(file, "{");
            File.WriteAllText(copy, "{");
        });

        Assert.Equal(2, Preferences.GetInt("level"));

        static void Write(string path, int level, string store) =>
            File.WriteAllText(path, $$"""{ "ints": { "level": {{level}} }, "floats": {}, "strings": { "store": "{{store}}" } }""");
    }

    // However many copies go at once.
    private static bool IsRemoval(LogEntry entry) =>
        entry.Message.Contains("removed", StringComparison.OrdinalIgnoreCase) && entry.Message.Contains("kept aside", StringComparison.Ordinal);

    private static string FileOf(TestRun test) => Path.Combine(test.DataFolder, "preferences.json");

    // Level 7, then level 8: the file holds the one, its last good copy the other.
    private static string SavedTwice(TestRun test)
    {
        Preferences.SetInt("level", 7);
        Preferences.Save();
        Preferences.SetInt("level", 8);
        Preferences.Save();
        return FileOf(test);
    }
}
