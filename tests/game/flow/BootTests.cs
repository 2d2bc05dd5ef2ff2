using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void The_boot_waits_for_consent_fills_its_bar_and_hands_a_new_player_the_starting_kit()
    {
        using var game = new TestGame();
        var bar = Scenes.Find<GameInitializer>()?.loading;
        game.Pass(10);
        Assert.InRange(bar?.Value ?? 100, 0, 10);

        game.Press("Confirm");
        game.PassUntil(() => game.Logged("Entering Game..."));
        Assert.InRange(game.PassUntil(() => game.InGameScene), 4.9f, 5.2f);
        game.ToStartMenu();

        Assert.Equal(1000, game.Coins);
        Assert.Equal(
            ["qe-Weapon-Default", "qe-Armor-Default", "qe-Arrow-Default"],
            [PlayerData.SelectedGun, PlayerData.SelectedArmor, PlayerData.SelectedArrow]);
        Assert.True(UiProbe.Shows("LEVEL 1") && UiProbe.Shows("1,000"));
        Assert.Null(UiProbe.FindButton("Save level"));
    }

    [Fact]
    public void Quitting_keeps_the_level_and_the_coins_and_the_first_quiver_is_full()
    {
        using var game = TestGame.InLevel();
        game.WinAtOnce().Walk.UntilPlaying();
        int coins = game.Coins;

        game.Restart();

        Assert.True(coins > 2000);
        Assert.Equal(coins, game.Coins);
        Assert.True(UiProbe.Shows("LEVEL 2") && UiProbe.Shows("x8"));
    }

    [Theory]
    [InlineData("""{"LevelList":[{"Name":"Level01","Enabled":true,"Order":2},{"Name":"Level02","Enabled":true,"Order":1}]}""", "Level02", 0)]
    [InlineData("""{"LevelList":[{"Name":"Level01"},{"Name":"Level02","Enabled":true}]}""", "Level02", 0)]
    [InlineData("""{"LevelList":[{"Name":"Lost","Enabled":true},null,{"Name":"Level02","Enabled":true}]}""", "Level02", 1)]
    [InlineData("""{"LevelList":[{"Name":"../LevelPrefabs/Level01","Enabled":true},{"Name":"Level02","Enabled":true}]}""", "Level02", 1)]
    [InlineData("""{"LevelList":[]}""", "Level01", 0)]
    [InlineData("""{"LevelList":"none"}""", "Level01", 0)]
    public void The_remote_level_list_decides_what_is_loaded_and_a_bad_one_does_no_harm(string levels, string loaded, int index)
    {
        using var game = TestGame.AtStartMenu(new GameStart
        {
            Prepare = run => File.WriteAllText(Path.Combine(run.Options.DataFolder, "remote-config.json"), $$"""{"Levels":{{levels}}}"""),
        });

        Assert.Equal((loaded, index), (game.Level.Node.Name, PlayerData.LastPlayedLevel));
    }

    [Fact]
    public void A_tester_can_go_to_any_level()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Tester = true });
        game.Press("Tap to play").Press("Go to level");

        game.Run.Input.Type("2");
        game.Press("Save level").Pass(1.5f);

        game.AssertPlayable();
        Assert.Equal("Level02", game.Level.Node.Name);
        Assert.True(UiProbe.Shows("LEVEL 2"));
    }
}
