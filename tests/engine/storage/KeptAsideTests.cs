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
        string file = FileOf(test);
        Preferences.SetInt("level", 7);
        Preferences.Save();
        Preferences.SetInt("level", 8);
        Preferences.Save();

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
        Assert.Equal(2, test.Log.Count(entry => entry.Message.Contains("copies of preferences.json kept aside are kept", StringComparison.Ordinal)));
        Assert.DoesNotContain(read, name => name.Contains(".damaged-", StringComparison.Ordinal));

        string Read(string suffix) => File.ReadAllText(file + suffix);
    }

    [Fact]
    public void A_save_that_begins_with_a_byte_order_mark_is_read_past_it()
    {
        using var test = new TestRun();
        string file = FileOf(test);
        Preferences.SetInt("level", 7);
        Preferences.Save();
        Preferences.SetInt("level", 8);
        Preferences.Save();

        test.Relaunch(meanwhile: () => File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(file)]));

        Assert.Equal((8, null), (Preferences.GetInt("level"), Preferences.Recovery));
        Assert.Empty(Directory.GetFileSystemEntries(test.DataFolder, "*.damaged-*"));
    }

    private static string FileOf(TestRun test) => Path.Combine(test.DataFolder, "preferences.json");
}
