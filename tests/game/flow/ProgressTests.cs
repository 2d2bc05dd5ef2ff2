/*
 * Checks what moves on as levels are won: loot boxes, the chain of locked bows, league rewards and
 * the choice of the next level. The loot box test needs only a bare manager inside a TestRun; the
 * others use a whole game, and two of them restart it to see what the saved records bring back.
 */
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

        // With boxes at 5 and 12, level 5 takes the first from 4/5 to 5/5. Level 6 is the first of
        // the seven levels up to the next, so it goes from 0 to 1/7. Past 12 there is no box, and
        // both shares are 0.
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
        // Read again after the restart, so the move to the second bow must have been saved.
        Assert.Equal(1, ShopManager.Instance.weaponLockedItemList.FindIndex(record => record.isUnlockable));
    }

    [Fact]
    public void The_shop_moves_an_ad_locked_chain_on_at_one_video_more_each_time()
    {
        using var game = TestGame.AtStartMenu();
        var (shop, chain) = (game.Screen<ShopViewModel>().Model, ShopManager.Instance.weaponLockedItemList);

        shop.NextlockedItem(chain[0], chain);
        // Works only after the call above, which made this record the unlockable one. Each step
        // asks for one video more than the last: 1, 2, then 3.
        shop.NextlockedItem(chain[1], chain);

        Assert.Equal(
            [(true, false, 1), (true, false, 2), (false, true, 3)],
            chain.Take(3).Select(record => (record.isUnlocked, record.isUnlockable, record.unlockAdCount)));
    }

    [Fact]
    public void A_claimed_league_item_that_has_gone_missing_is_given_back_at_the_start()
    {
        using var game = TestGame.AtStartMenu();
        var (claimed, unclaimed) = game.Screen<LeaderBoardViewModel>().allLeagues
            .Where(league => league.reward.category is LeagueRewardItemCategory.Bow or LeagueRewardItemCategory.Armor)
            .ToList() is [var first, var second, ..] ? (first, second) : throw new InvalidOperationException("Too few leagues.");
        // The id with an A after it stands for a reward not yet claimed, so only the first
        // league's item may be given back.
        PlayerData.RankRewardedIDs = $"{claimed.rankID},{unclaimed.rankID}A";

        // The first start gives the missing item back; the second must find it there and not add
        // another.
        game.Restart().Restart();

        Assert.Equal((1, 0), (Owned(claimed), Owned(unclaimed)));

        static int Owned(LeagueItem league) => InventoryManager.Instance.GetQuantity(league.reward.rewardItem?.id ?? "");
    }

    [Fact]
    public void Past_the_campaign_the_loop_list_is_played_at_any_time_of_day()
    {
        using var game = TestGame.AtStartMenu();
        var levels = LevelManager.Instance;
        (levels.levelNameList, levels.loopedLevelNameList) = (["Level01"], ["Level02"]);
        HashSet<LevelTypes> times = [];

        // With a campaign of one level, index 1 is already past its end. The loop stops once all
        // three times of day have come up, and the limit of 30 keeps it from running on if one
        // never does.
        for (int index = 1; times.Count < 3 && index < 30; index++)
        {
            PlayerData.LastPlayedLevel = index;
            levels.LoadLevel();
            times.Add(game.Level.LevelTimeType);
            Assert.Equal("Level02", game.Level.Node.Name);
        }

        // Sorted, because the order in which the times come up does not matter.
        Assert.Equal([LevelTypes.Day, LevelTypes.Night, LevelTypes.NightVision], times.Order());
    }

    [Fact]
    public void The_game_survives_a_few_minutes_with_the_monkey()
    {
        using var game = new TestGame();

        // The fixed seed makes the monkey's choices repeatable from run to run.
        new Monkey(game, seed: 7).Play(TimeSpan.FromMinutes(3));

        game.AssertPlayable();
        Assert.True(PlayerData.LastPlayedLevel > 0);
    }
}
