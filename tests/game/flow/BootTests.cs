/*
 * Checks the start of the game: consent, the starting kit, remote level lists, and the repair of
 * saved data that play cannot produce. The repair tests share one pattern: start a game, write a
 * bad value into the store, restart, then read both the value and the log. A further restart shows
 * that a repair is lasting and is not announced again. The log is kept across restarts, which is
 * why the tests can count warnings over several starts. RemoteConfig puts a configuration file in
 * place before the game begins.
 */
using Quivren.Content;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class BootTests
{
    /// <summary>
    /// A constant, because attribute arguments such as the one with a trailing space must be known
    /// at compile time.
    /// </summary>
    private const string Yewwarp = CarrowinItemIds.QeWeaponYewwarp;

    [Fact]
    public void The_boot_waits_for_consent_fills_its_bar_and_hands_a_new_player_the_starting_kit()
    {
        using var game = new TestGame();
        var bar = Scenes.Find<GameInitializer>()?.loading;
        game.Pass(10);
        // Ten seconds without an answer must leave the bar within its first 10. The fallback of
        // 100 makes a missing bar fail instead of passing unnoticed.
        Assert.InRange(bar?.Value ?? 100, 0, 10);

        game.Press("Confirm");
        game.PassUntil(() => game.Logged("Entering Game..."));
        // PassUntil returns the time it took, so this pins the wait between the log line and the
        // game scene to about five seconds.
        Assert.InRange(game.PassUntil(() => game.InGameScene), 4.9f, 5.2f);
        game.ToStartMenu();

        Assert.Equal(1000, game.Coins);
        Assert.Equal(
            ["qe-Weapon-Default", "qe-Armor-Default", "qe-Arrow-Default"],
            [PlayerData.SelectedGun, PlayerData.SelectedArmor, PlayerData.SelectedArrow]);
        Assert.True(UiProbe.Shows("LEVEL 1") && UiProbe.Shows("1,000"));
        // The level field belongs to testers and must not appear for an ordinary player.
        Assert.Null(UiProbe.FindButton("Save level"));
    }

    [Fact]
    public void Quitting_keeps_the_level_and_the_coins_and_the_first_quiver_is_full()
    {
        using var game = TestGame.InLevel();
        game.WinAtOnce().Walk.UntilPlaying();
        int coins = game.Coins;

        game.Restart();

        // Guards the comparison below: the coins must have grown past the 1000 of the starting
        // kit, or keeping them would prove little.
        Assert.True(coins > 2000);
        Assert.Equal(coins, game.Coins);
        Assert.True(UiProbe.Shows("LEVEL 2") && UiProbe.Shows("x8"));
    }

    /// <summary>
    /// Order sorts the list, and entries not enabled drop out silently, as does null. An enabled
    /// entry with a bad name keeps its place and is stepped over, so Level02 is then reached at
    /// index 1. An empty list brings the game's own levels without a warning; an unreadable one, or
    /// one with nothing loadable, does so with one.
    /// </summary>
    [Theory]
    [InlineData("""{"LevelList":[{"Name":"Level01","Enabled":true,"Order":2},{"Name":"Level02","Enabled":true,"Order":1}]}""", "Level02", 0)]
    [InlineData("""{"LevelList":[{"Name":"Level01"},{"Name":"Level02","Enabled":true}]}""", "Level02", 0)]
    [InlineData("""{"LevelList":[{"Name":"NoSuchLevel","Enabled":true},null,{"Name":"Level02","Enabled":true}]}""", "Level02", 1, "\"NoSuchLevel\" in the remote \"Levels\" names no level, so it is skipped.")]
    [InlineData("""{"LevelList":[{"Enabled":true},{"Name":"Level02","Enabled":true},{"Name":" ","Enabled":true}]}""", "Level02", 1, "\"\" in the remote \"Levels\" is empty, so it is skipped.", "\" \" in the remote \"Levels\" is empty")]
    [InlineData("""{"LevelList":[{"Name":"../LevelPrefabs/Level01","Enabled":true},{"Name":"Level02","Enabled":true}]}""", "Level02", 1, "\"../LevelPrefabs/Level01\" in the remote \"Levels\" holds a path")]
    [InlineData("""{"LevelList":[]}""", "Level01", 0)]
    [InlineData("""{"LevelList":"none"}""", "Level01", 0, "The remote value 'Levels' is not a level list")]
    [InlineData("""{"LevelList":[{"Name":"Lost","Enabled":true}]}""", "Level01", 0, "None of the levels in the remote \"Levels\" can be loaded")]
    public void The_remote_level_list_decides_what_is_loaded_and_a_bad_one_does_no_harm(
        string levels, string loaded, int index, params string[] warnings)
    {
        using var game = TestGame.AtStartMenu(RemoteConfig($$"""{"Levels":{{levels}}}"""));

        Assert.Equal((loaded, index), (game.Level.Node.Name, PlayerData.LastPlayedLevel));
        // The exact count also catches warnings that the row does not expect, such as one about a
        // disabled entry.
        Assert.Equal(warnings.Length, LevelWarnings(game).Count);
        Assert.All(warnings, warning => Assert.True(game.Logged(warning), warning));
    }

    [Fact]
    public void Level_lists_with_nothing_loadable_give_way_to_the_games_own_with_one_warning()
    {
        const string Remote = """
            {"Levels":{"LevelList":[{"Name":"../x","Enabled":true},null]},
             "LoopLevels":{"LoopLevelList":[{"Name":"/elsewhere/Level01","Enabled":true}]}}
            """;
        using var game = TestGame.AtStartMenu(RemoteConfig(Remote));
        Assert.True(UiProbe.Shows("LEVEL 1") && UiProbe.FindButton("Tap to play") is not null);

        game.Walk.UntilPlaying();

        Assert.Equal(("Level01", 0), (game.Level.Node.Name, PlayerData.LastPlayedLevel));
        // Both lists fail as a whole, so a single joint warning stands in place of one per entry.
        Assert.Equal(["None of the levels in the remote \"Levels\" and \"LoopLevels\" can be loaded, so the game's own are played."], LevelWarnings(game));
    }

    /// <summary>
    /// The level shown is one above the stored number of levels won: the cap of 1,000,000 reads as
    /// "LEVEL 1000001", and -5 becomes 0 and reads as "LEVEL 1".
    /// </summary>
    [Theory]
    [InlineData("LastPlayedLevel", int.MaxValue, SavedNumbers.MostLevels, "LEVEL 1000001")]
    [InlineData("LastPlayedLevel", -5, 0, "LEVEL 1")]
    [InlineData("Coin", -500, 0, null)]
    [InlineData("ArrowDeadCount", -4, 0, null)]
    [InlineData("AllTimeXp", -100, 0, null)]
    public void A_saved_number_that_no_play_reaches_is_brought_into_range_with_a_warning(
        string key, int saved, int kept, string? shown)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2 });
        // Written while the game runs, so that the restart meets it as saved data.
        Preferences.SetInt(key, saved);

        game.Restart().Walk.UntilPlaying();

        Assert.Equal(kept, Preferences.GetInt(key));
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"saved {key} {saved}"));
        Assert.True(shown is null || UiProbe.Shows(shown));
        game.Restart();
        // Still a single warning after the second restart: the corrected number was stored, so
        // there was nothing left to correct.
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"saved {key}"));
    }

    // The consent module reads the answer as it is stored: anything but unknown counts as given, and only a yes as a yes.
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_saved_consent_answer_outside_the_three_is_kept_as_stored_with_a_warning(int saved)
    {
        const string Key = "userConsent";
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2 });
        Preferences.SetInt(Key, saved);

        game.Restart().Walk.UntilPlaying();
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning
            && entry.Message == $"The saved {Key} {saved} is no answer, so it counts as given and not as a yes.");
        // Unlike the other saved numbers, this one is not rewritten; the warning says how it is
        // taken, and the stored answer stays.
        Assert.Equal(saved, Preferences.GetInt(Key));

        game.Restart();
        Assert.Equal(saved, Preferences.GetInt(Key));
    }

    // The catalogue's bows give 8 to 18 arrows and 70 to 150 damage; the one equipped here gives 9 and 75.
    [Theory]
    [InlineData("GunAmmo", 0, 9, "x9")]
    [InlineData("GunAmmo", -1, 9, "x9")]
    [InlineData("GunAmmo", int.MaxValue, 9, "x9")]
    [InlineData("GunDamage", -70, 75, null)]
    [InlineData("GunDamage", 1000, 75, null)]
    [InlineData("GunAmmo", 12, 12, "x12")]
    [InlineData("GunDamage", 150, 150, null)]
    public void A_saved_bow_statistic_that_no_play_reaches_becomes_the_equipped_bows_once(
        string key, int saved, int kept, string? shown)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Items = [Yewwarp] });
        Preferences.SetInt(key, saved);

        game.Restart().Walk.UntilPlaying();
        Assert.Equal(kept, Preferences.GetInt(key));
        Assert.True(shown is null || UiProbe.Shows(shown));

        game.Restart();
        string[] warnings = [.. game.Log.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"saved {key}"))
            .Select(entry => entry.Message)];
        // Covers two restarts: one warning for a replaced value, none for a value that was kept.
        Assert.Equal(saved == kept ? [] : [$"The saved {key} {saved} cannot be reached in play, so it is {kept} now."], warnings);
    }

    [Fact]
    public void A_saved_distance_or_stability_that_no_play_reaches_is_brought_into_range_too()
    {
        // NaN is neither below nor above any limit, so plain range comparisons do not detect it.
        // The stability falls back on the equipped bow's 2.5, not on zero.
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Items = [Yewwarp] });
        (PlayerData.BestDistance, PlayerData.GunStability) = (float.NaN, -1);

        game.Restart();

        Assert.Equal((0, 2.5f), (PlayerData.BestDistance, PlayerData.GunStability));
        Assert.True(game.Logged("saved BestDistance NaN") && game.Logged("saved GunStability -1 cannot be reached in play, so it is 2.5 now"));
    }

    /// <summary>
    /// An id must match exactly, as the trailing space shows, and must be of the right kind: an
    /// existing arrow is still no armor.
    /// </summary>
    [Theory]
    [InlineData(nameof(PlayerData.SelectedGun), "qe-Weapon-Lost", "bow", "qe-Weapon-Default")]
    [InlineData(nameof(PlayerData.SelectedGun), Yewwarp + " ", "bow", "qe-Weapon-Default")]
    [InlineData(nameof(PlayerData.SelectedArmor), CarrowinItemIds.QeArrowFire, "armor", "qe-Armor-Default")]
    [InlineData(nameof(PlayerData.SelectedArrow), "", "arrow", "qe-Arrow-Default")]
    public void A_saved_item_that_the_shop_lacks_becomes_the_default_once_with_a_warning(
        string key, string saved, string kind, string kept)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2, Items = [Yewwarp] });
        Preferences.SetString(key, saved);

        game.Restart();
        Assert.Equal(kept, Preferences.GetString(key));

        game.Restart();
        Assert.Equal(
            [$"The saved {key} \"{saved}\" is no {kind} of the shop, so it is \"{kept}\" now."],
            game.Log.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"saved {key}")).Select(entry => entry.Message));
    }

    // The inventory takes an amount below 0 as it is; a store that was edited or damaged can hold such a count as well.
    [Fact]
    public void A_negative_count_in_the_inventory_is_repaired_to_0_once_with_a_warning()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2 });
        // The player holds 1000 coins at this point, so taking 1500 leaves -500.
        InventoryManager.Instance.AddCoin(-1500);
        Assert.Equal(-500, game.Coins);

        game.Restart();
        Assert.Equal(0, game.Coins);
        Assert.False(UiProbe.Shows("-500"));

        game.Restart();
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning
            && entry.Message == $"The inventory held -500 of \"{GameManager.CoinKey}\", which no play can leave, so it holds 0 now.");
    }

    // Each store is saved in the start that first opens it, or in its quit: the notification list is first opened by the
    // first quit.
    [Fact]
    public void Only_the_start_that_makes_a_store_says_that_it_found_none()
    {
        using var game = TestGame.AtStartMenu();
        Assert.True(NewStores(game) > 0);
        game.Restart();
        // Counted after the first restart, because the quit within it may still create a store.
        // From here on the number must not rise.
        int made = NewStores(game);

        game.Restart().Walk.UntilPlaying();
        // Two days pass before this start, so a change of date must not make a store look new
        // either.
        game.Restart(after: TimeSpan.FromDays(2));

        Assert.Equal(made, NewStores(game));
    }

    // A new player has no bow saved, so the first to look for the default one is the check of the saved bow statistics,
    // which comes before the shop starts.
    [Fact]
    public void A_catalogue_without_its_default_bow_stops_the_game_with_the_shops_own_error()
    {
        using var game = new TestGame(new GameStart
        {
            Prepare = _ => ((Dictionary<string, ShopItemModel>)Catalogue.Entries).Remove(CarrowinItemIds.QeWeaponDefault),
        });
        game.ExpectError("[Shop Manager] Default item is invalid! Initialization failed...");
        game.Press("Confirm").PassUntil(() => game.InGameScene);
        game.Pass(2);

        // Exactly one error is allowed, so the earlier check of the saved bow must cope with the
        // missing default without an error of its own.
        var error = Assert.Single(game.Log, entry => entry.Level >= LogLevel.Error);
        Assert.Contains("[Shop Manager] Default item is invalid!", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_tester_can_go_to_any_level()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Tester = true });
        game.Press("Tap to play").Press("Go to level");

        game.Run.Input.Type("2");
        game.Press("Save level").Pass(1.5f);

        game.AssertPlayable();
        // The typed number is the level as shown to the player, so 2 loads Level02 and not the
        // level at index 2.
        Assert.Equal("Level02", game.Level.Node.Name);
        Assert.True(UiProbe.Shows("LEVEL 2"));
    }

    /// <summary>
    /// The file is written in the Prepare step, because the game reads its remote values while
    /// starting.
    /// </summary>
    private static GameStart RemoteConfig(string json) =>
        new() { Prepare = run => File.WriteAllText(Path.Combine(run.Options.DataFolder, "remote-config.json"), json) };

    private static int NewStores(TestGame game) => game.Log.Count(entry => entry.Message.Contains("No save file found"));

    /// <summary>
    /// Picks warnings by a word in their text, not by where they come from, so an unexpected one
    /// containing it upsets the counts above.
    /// </summary>
    private static List<string> LevelWarnings(TestGame game) =>
        [.. game.Log.Where(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("level", StringComparison.Ordinal))
            .Select(entry => entry.Message)];
}
