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

    /// <summary>Coins owed, league XP owed, coins paid and XP counted by the next start.</summary>
    public static TheoryData<int, int, int, int> Records => new()
    {
        { -5000, 0, 0, 0 },
        { int.MinValue, 0, 0, 0 },
        { int.MaxValue, 0, 0, 0 },
        { VictoryModel.MostOwed + 1, -5, 0, 0 },
        { 1300, int.MaxValue, 1300, 0 },
        { VictoryModel.MostOwed, MostXp, VictoryModel.MostOwed, MostXp },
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
    public void A_start_pays_only_what_a_won_level_can_be_owed_and_drops_the_rest(int coins, int xp, int paid, int counted)
    {
        using var game = TestGame.AtStartMenu();
        (PlayerData.UnpaidLevelReward, PlayerData.UnpaidLeagueXp) = (coins, xp);

        game.Restart();
        Assert.Equal(
            (1000 + paid, counted, 0, 0),
            (game.Coins, PlayerData.AllTimeXp, PlayerData.UnpaidLevelReward, PlayerData.UnpaidLeagueXp));
        Assert.Equal(paid != coins || counted != xp, game.Logged("Dropped a debt"));

        game.Restart();
        Assert.Equal((1000 + paid, counted), (game.Coins, PlayerData.AllTimeXp));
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
