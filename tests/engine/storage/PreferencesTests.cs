namespace Quivren.Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void A_change_is_on_the_disk_within_a_second_and_survives_a_restart()
    {
        using var test = new TestRun();
        Preferences.SetInt("level", 7);
        Preferences.SetFloat("best", 1.5f);
        Preferences.SetString("bow", "Bögen");
        test.Pass(1);
        Assert.Contains("\"level\": 7", File.ReadAllText(FileOf(test)), StringComparison.Ordinal);

        Preferences.Delete("level");
        test.Relaunch();

        Assert.Equal((-1, 1.5f, "Bögen"), (Preferences.GetInt("level", -1), Preferences.GetFloat("best"), Preferences.GetString("bow")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"level\": ")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_loaded(string damage)
    {
        using var test = new TestRun();
        Preferences.SetInt("level", 7);
        Preferences.Save();
        Preferences.SetInt("level", 8);

        test.Relaunch(meanwhile: () => File.WriteAllText(FileOf(test), damage));

        Assert.Equal(7, Preferences.GetInt("level"));
        Assert.Equal(damage, File.ReadAllText(FileOf(test) + ".damaged-1"));
        Assert.True(test.Logged("last good copy"));
    }

    [Fact]
    public void A_save_that_fails_keeps_the_old_file_and_is_tried_again()
    {
        using var test = new TestRun();
        test.ExpectError("cannot be saved");
        Preferences.SetInt("level", 7);
        Preferences.Save();
        var inTheWay = Directory.CreateDirectory(FileOf(test) + ".tmp");

        Preferences.SetInt("level", 8);
        test.Pass(1);
        Assert.Contains("\"level\": 7", File.ReadAllText(FileOf(test)), StringComparison.Ordinal);
        inTheWay.Delete();
        test.Pass(6);

        Assert.Contains("\"level\": 8", File.ReadAllText(FileOf(test)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_text_that_its_owner_cannot_read_gives_way_to_the_last_good_copy_which_no_save_then_overwrites()
    {
        const string Store = "store";
        using var test = new TestRun(_ => Preferences.Require(Store, text => text.StartsWith("sound", StringComparison.Ordinal)));
        Preferences.SetString(Store, "sound 1");
        Preferences.Save();
        Preferences.SetString(Store, "sound 2");
        Preferences.Save();

        test.Relaunch(meanwhile: () => File.WriteAllText(FileOf(test), File.ReadAllText(FileOf(test)).Replace("sound 2", "spoilt")));
        Assert.Equal(("sound 1", null), (Preferences.GetString(Store), Preferences.LostAs));
        for (int level = 1; level <= 2; level++)
        {
            Preferences.SetInt("level", level);
            Preferences.Save();
        }

        Assert.True(test.Logged($"the text under '{Store}' cannot be read"));
        Assert.Contains("spoilt", File.ReadAllText(FileOf(test) + ".damaged-1"), StringComparison.Ordinal);
        Assert.All(
            [FileOf(test), SafeFile.CopyOf(FileOf(test))],
            file => Assert.DoesNotContain("spoilt", File.ReadAllText(file), StringComparison.Ordinal));
        Assert.Throws<InvalidOperationException>(() => Preferences.Require("late", _ => true));
    }

    [Fact]
    public void With_neither_copy_readable_the_run_starts_afresh_and_names_the_file_set_aside()
    {
        using var test = new TestRun();
        Preferences.SetInt("level", 7);
        Preferences.Save();
        Preferences.SetInt("level", 8);
        Preferences.Save();
        Assert.Null(Preferences.LostAs);

        test.Relaunch(meanwhile: () => Array.ForEach([FileOf(test), SafeFile.CopyOf(FileOf(test))], file => File.WriteAllText(file, "{")));

        Assert.Equal((0, "preferences.json.damaged-1"), (Preferences.GetInt("level"), Preferences.LostAs));
    }

    [Fact]
    public void A_save_on_a_full_disk_leaves_no_temporary_file_and_is_known_to_be_failing()
    {
        using var test = new TestRun();
        test.ExpectError("cannot be saved");
        string temporary = FileOf(test) + ".tmp";
        File.CreateSymbolicLink(temporary, "/dev/full");

        Preferences.SetInt("level", 7);
        Preferences.Save();
        Assert.True(Preferences.Failing);
        Assert.False(Path.Exists(temporary));
        test.Pass(6);

        Assert.False(Preferences.Failing);
        Assert.Contains("\"level\": 7", File.ReadAllText(FileOf(test)), StringComparison.Ordinal);
    }

    private static string FileOf(TestRun test) => Path.Combine(test.DataFolder, "preferences.json");
}
