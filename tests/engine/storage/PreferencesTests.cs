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

    private static string FileOf(TestRun test) => Path.Combine(test.DataFolder, "preferences.json");
}
