using CorvaneGames.CarrowinModule;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class OwedRewardTests
{
    public enum Moment
    {
        InTheWait,
        OnTheRating,
        OnTheScreenAfterIt,
    }

    /// <summary>
    /// The level to play, coins owed, league XP owed, coins paid and XP counted by the next start. A debt that stood through
    /// earlier wins holds the pay of each, so two won levels can leave twice what one is owed, but no more; the XP is the last
    /// won level's alone. On the first level, none has been won, and nothing is owed.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Records => new()
    {
        { 3, -5000, 0, 0, 0 },
        { 3, int.MinValue, 0, 0, 0 },
        { 3, int.MaxValue, 0, 0, 0 },
        { 3, (2 * VictoryModel.MostOwed) + 1, -5, 0, 0 },
        { 3, 10_000 + 1300, int.MaxValue, 10_000 + 1300, 0 },
        { 3, 2 * VictoryModel.MostOwed, MostXp, 2 * VictoryModel.MostOwed, MostXp },
        { 2, VictoryModel.MostOwed + 1, 0, 0, 0 },
        { 1, 1300, 130, 0, 0 },
    };

    private static int MostXp => VictoryModel.LeagueXpOf(VictoryModel.MostPlainTotal);

    // The third level asks for a rating 2.1 s after the win, and fills in the victory screen only once that is closed.
    [Theory]
    [InlineData(Moment.InTheWait)]
    [InlineData(Moment.OnTheRating)]
    [InlineData(Moment.OnTheScreenAfterIt)]
    public void A_kill_while_a_rating_is_asked_for_leaves_the_plain_pay_and_the_league_xp_once(Moment moment)
    {
        using var game = TestGame.InLevel(new GameStart { Level = 3 });
        game.WinAtOnce().Pass(1);
        if (moment != Moment.InTheWait)
        {
            game.WaitFor<RateUsViewModel>();
        }

        if (moment == Moment.OnTheScreenAfterIt)
        {
            game.Press(game.Screen<RateUsViewModel>().view.closeButton).WaitFor<VictoryViewModel>();
        }

        game.Kill().WaitFor<StartMenuViewModel>();

        Assert.Equal((4, 1000 + 1300, 130), (PlayerData.LastPlayedLevel + 1, game.Coins, PlayerData.AllTimeXp));
        game.Restart();
        Assert.Equal((1000 + 1300, 130), (game.Coins, PlayerData.AllTimeXp));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void A_start_pays_only_what_the_levels_won_can_be_owed_and_drops_the_rest(
        int level, int coins, int xp, int paid, int counted)
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = level });
        (PlayerData.UnpaidLevelReward, PlayerData.UnpaidLeagueXp) = (coins, xp);

        game.Restart();
        Assert.Equal(
            (1000 + paid, counted, 0, 0),
            (game.Coins, PlayerData.AllTimeXp, PlayerData.UnpaidLevelReward, PlayerData.UnpaidLeagueXp));
        Assert.Equal(paid != coins || counted != xp, game.Logged("Dropped a debt"));
        Assert.Equal(level == 1, game.Logged("no level has been won, so nothing is owed"));
        Assert.False(game.Logged("between 1 and 0"));

        game.Restart();
        Assert.Equal((1000 + paid, counted), (game.Coins, PlayerData.AllTimeXp));
    }

    // The record still holds 10,000 coins that an earlier win was owed, more than a level alone can be: the two are owed
    // together, and the next start pays both.
    [Fact]
    public void A_standing_debt_and_a_won_levels_pay_are_owed_and_paid_together()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 2 });
        PlayerData.UnpaidLevelReward = 10_000;

        game.WinAtOnce().Pass(1);
        Assert.Equal(10_000 + 1300, PlayerData.UnpaidLevelReward);
        game.Kill().WaitFor<StartMenuViewModel>();

        Assert.True(10_000 + 1300 > VictoryModel.MostOwed);
        Assert.Equal((1000 + 10_000 + 1300, 0), (game.Coins, PlayerData.UnpaidLevelReward));
        Assert.False(game.Logged("Dropped a debt"));
    }

    // A level's pay outside what any level can be owed is a fault in its count; the debt that stood before it is kept
    // whole, and one that a very long run of unpaid levels left stops at the integer's end.
    [Theory]
    [InlineData(3, 2600, int.MaxValue)]
    [InlineData(3, 2600, -700)]
    [InlineData(300_000, int.MaxValue - 100, 1300)]
    public void A_won_levels_pay_is_held_to_what_a_level_can_be_owed_and_comes_on_top_of_the_standing_debt(
        int level, int standing, int pay)
    {
        using var game = TestGame.InLevel(new GameStart { Level = level });
        PlayerData.UnpaidLevelReward = standing;

        game.Screen<VictoryViewModel>().Model.OweForWin(pay);
        game.Step();

        int bounded = Math.Clamp(pay, 0, VictoryModel.MostOwed);
        int owed = (int)Math.Min((long)standing + bounded, int.MaxValue);
        Assert.Equal(owed, PlayerData.UnpaidLevelReward);
        Assert.Equal(bounded != pay, game.Logged(FormattableString.Invariant($"A won level came to {pay} coins")));
        game.Kill().WaitFor<StartMenuViewModel>();
        Assert.Equal((int)Math.Min(1000L + owed, int.MaxValue), game.Coins);
    }

    // The inventory is switched off for the middle launches, so its start fails and it takes nothing. The archer is dressed
    // from the catalogue then, with an error for each item that the inventory cannot give.
    [Fact]
    public void A_debt_stays_owed_until_an_inventory_that_is_ready_has_taken_the_coins()
    {
        bool held = false;
        using var game = TestGame.AtStartMenu(new GameStart
        {
            Level = 2,
            Prepare = _ =>
            {
                if (held)
                {
                    Carrowin.Config.Enabled = false;
                }
            },
        });
        foreach (string error in (string[])["Carrowin is not enabled", "ERROR SELECTED ARMOR", "InitializePlayerERROR"])
        {
            game.ExpectError(error);
        }

        held = true;
        game.Restart().Walk.UntilPlaying();
        Assert.False(Carrowin.Instance.Ready);
        game.WinAtOnce().WaitFor<VictoryViewModel>().Press(game.Screen<VictoryViewModel>().view.continueButton).WaitForMap();
        Assert.Equal(1300, PlayerData.UnpaidLevelReward);
        game.Restart();
        Assert.Equal(1300, PlayerData.UnpaidLevelReward);

        held = false;
        game.Restart();
        Assert.Equal((1000 + 1300, 0), (game.Coins, PlayerData.UnpaidLevelReward));
        game.Restart();
        Assert.Equal(1000 + 1300, game.Coins);
    }

    // A start leaves a debt standing while the inventory is not ready; it was never paid, so the next win pays it too.
    [Fact]
    public void A_debt_that_the_start_left_standing_is_paid_with_the_next_win()
    {
        using var game = TestGame.InLevel();
        PlayerData.UnpaidLevelReward = 2600;

        game.WinAtOnce();
        Assert.Equal(2600 + 1300, PlayerData.UnpaidLevelReward);
        game.WaitFor<VictoryViewModel>().Press(game.Screen<VictoryViewModel>().view.continueButton).WaitForMap();

        Assert.Equal((1000 + 2600 + 1300, 0), (game.Coins, PlayerData.UnpaidLevelReward));
        game.Restart();
        Assert.Equal(1000 + 3900, game.Coins);
    }
}
