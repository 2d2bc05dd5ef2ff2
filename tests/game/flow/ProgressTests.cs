using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(5, 0.8f, 1, 5)]
    [InlineData(6, 0, 1 / 7f, 12)]
    [InlineData(13, 0, 0, null)]
    public void A_loot_box_fills_over_the_levels_since_the_one_before(int level, float previous, float current, int? dueAt)
    {
        using var run = new TestRun();
        var boxes = new LootBoxManager { lootBoxes = [Box(5), Box(12)] };

        var progress = boxes.GetLootBoxProgress(level);

        Assert.Equal((previous, current, dueAt), (progress.previous, progress.current, progress.box?.rewardedAt));

        static CoinLootBox Box(int level) => new() { rewardedAt = level, rewardId = "", adRewardId = "" };
    }

    [Fact]
    public void Reaching_a_bows_level_unlocks_it_and_makes_the_next_the_unlockable_one_for_good()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 4 });

        game.WinAtOnce();

        Assert.True(ShopManager.Instance.weaponLockedItemList is [{ isUnlocked: true, isUnlockable: false }, { isUnlockable: true }, ..]);
        game.Restart();
        Assert.Equal(1, ShopManager.Instance.weaponLockedItemList.FindIndex(record => record.isUnlockable));
    }

    [Fact]
    public void Past_the_campaign_the_loop_list_is_played_at_any_time_of_day()
    {
        using var game = TestGame.AtStartMenu();
        var levels = LevelManager.Instance;
        (levels.levelNameList, levels.loopedLevelNameList) = (["Level01"], ["Level02"]);
        HashSet<LevelTypes> times = [];

        for (int index = 1; times.Count < 3 && index < 30; index++)
        {
            PlayerData.LastPlayedLevel = index;
            levels.LoadLevel();
            times.Add(game.Level.LevelTimeType);
            Assert.Equal("Level02", game.Level.Node.Name);
        }

        Assert.Equal([LevelTypes.Day, LevelTypes.Night, LevelTypes.NightVision], times.Order());
    }

    [Fact]
    public void The_game_survives_a_few_minutes_with_the_monkey()
    {
        using var game = new TestGame();

        new Monkey(game, seed: 7).Play(TimeSpan.FromMinutes(3));

        game.AssertPlayable();
        Assert.True(PlayerData.LastPlayedLevel > 0);
    }
}
