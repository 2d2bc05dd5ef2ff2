/*
 * Wins levels by decree and checks what follows: the coins and XP paid, the progress saved, the
 * events sent and the screens that open. Apart from the one for the configured rule, each test
 * starts a game inside a level and calls WinAtOnce. Sums start from the 1000 coins of a fresh
 * game, and a win with nothing else set pays 1300. While the victory screen is open the coins can
 * still stand at the old balance, so the pay is read once the map has come in or the game has been
 * started again.
 */
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class VictoryTests
{
    /// <summary>
    /// One arrow left earns nothing extra and none costs 100, which gives 1000 and 900. Two arrows
    /// add 100 and the explosion the other 200: 1000 + 100 + 200 = 1300. The indicator shows the
    /// arrows' share alone.
    /// </summary>
    [Theory]
    [InlineData(8, false, 1300, "+ 300")]
    [InlineData(2, true, 1300, "+ 100")]
    [InlineData(1, false, 1000, "+ 0")]
    [InlineData(0, false, 900, "-100")]
    public void A_win_pays_its_total_once_however_fast_continue_is_pressed(
        int arrowsLeft, bool explosion, int total, string spare)
    {
        using var game = TestGame.InLevel();
        (Gun.gun.Clip, UIManager.Instance.isExplosionHappened) = (arrowsLeft, explosion);
        var view = game.Screen<VictoryViewModel>().view;

        game.WinAtOnce().WaitFor<VictoryViewModel>();
        Assert.Equal(spare, view.oneShotTwoKillIndicator.Text);
        // Hammer clicks the same point twenty more times after its press, so clicks keep coming
        // while the screen leaves. Paying per click would lift the coins above 1000 + total.
        game.Hammer(view.continueButton).WaitForMap();

        Assert.Equal((1000 + total, total / 10, 1), (game.Coins, PlayerData.AllTimeXp, PlayerData.LastPlayedLevel));
        game.Hammer(game.Map.continueButton).AssertPlayable();
        Assert.Single(game.EventNames(), "level2_start");
    }

    public enum Leaving
    {
        KilledBeforeTheScreen,
        KilledOnTheScreen,
        QuitOnTheScreen,
        FocusLostThenKilled,
        KilledWithTheDoublingUnpaid,
        KilledOnTheMap,
    }

    /// <summary>
    /// Kill puts back the files as they were when it was called, so whatever is written during the
    /// shutdown is lost and the pay must be recoverable from what was on the disk before.
    /// QuitOnTheScreen goes through Restart instead.
    /// </summary>
    [Theory]
    [InlineData(Leaving.KilledBeforeTheScreen, 1300)]
    [InlineData(Leaving.KilledOnTheScreen, 1300)]
    [InlineData(Leaving.QuitOnTheScreen, 1300)]
    [InlineData(Leaving.FocusLostThenKilled, 1300)]
    [InlineData(Leaving.KilledWithTheDoublingUnpaid, 2600)]
    [InlineData(Leaving.KilledOnTheMap, 1300)]
    public void However_the_game_ends_after_a_win_the_next_start_has_its_pay_once(Leaving leaving, int pay)
    {
        using var game = TestGame.InLevel();
        var view = game.Screen<VictoryViewModel>().view;
        game.WinAtOnce();
        switch (leaving)
        {
            // There is no wait for the victory screen: 1.6 seconds after the win the pay must not
            // depend on it.
            case Leaving.KilledBeforeTheScreen:
                game.Pass(1.6f);
                game.Kill().WaitFor<StartMenuViewModel>();
                break;
            case Leaving.KilledOnTheScreen:
                game.WaitFor<VictoryViewModel>().Pass(2);
                game.Kill().WaitFor<StartMenuViewModel>();
                break;
            case Leaving.QuitOnTheScreen:
                game.WaitFor<VictoryViewModel>().Restart();
                break;
            case Leaving.FocusLostThenKilled:
                game.WaitFor<VictoryViewModel>().Run.NotifyFocus(false);
                // Gives the game one frame after the lost focus before Kill captures the files.
                game.Step();
                game.Kill().WaitFor<StartMenuViewModel>();
                break;
            case Leaving.KilledWithTheDoublingUnpaid:
                game.WaitFor<VictoryViewModel>().Press(view.multiplyRewardAdButton).WatchVideo();
                // The video is watched but its reward not yet credited, so the next start owes 2 ×
                // 1300 = 2600.
                Assert.True(game.Screen<VictoryViewModel>().Model.IsWatched);
                game.Kill().WaitFor<StartMenuViewModel>();
                break;
            case Leaving.KilledOnTheMap:
                game.WaitFor<VictoryViewModel>().Press(view.continueButton).WaitForMap().Pass(1);
                game.Kill().WaitFor<StartMenuViewModel>();
                break;
        }

        // XP stays at 130 even where the pay is doubled, as it follows the plain total of 1300.
        Assert.Equal((2, 1000 + pay, 130), (PlayerData.LastPlayedLevel + 1, game.Coins, PlayerData.AllTimeXp));
        // Pay that stayed pending after being credited would be added again at this second start.
        game.Restart();
        Assert.Equal((1000 + pay, 130), (game.Coins, PlayerData.AllTimeXp));
    }

    [Fact]
    public void A_level_ends_once_and_its_events_come_in_order()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 20 });

        game.WinAtOnce();
        // The loss comes right after the win, with no frame between them, and must add no second
        // ending to the events.
        GameManager.Instance.LoseLevel(LossCause.EndOfLine);
        game.Walk.UntilPlaying();

        Assert.Equal(
            [
                "level20_start", "level_started", "MIL_Level_START_20",
                "level20_complete", "level_ended", "MIL_Level_COMPLETE_20",
                "level21_start", "level_started",
            ],
            game.EventNames().Where(name => name.Contains("level", StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void A_watched_video_doubles_the_pay_and_a_skipped_one_changes_nothing()
    {
        using var game = TestGame.InLevel();
        var view = game.WinAtOnce().WaitFor<VictoryViewModel>().Screen<VictoryViewModel>().view;
        Assert.True(view.claimCount.Active && !view.gambling.Node.Active);

        // Skipping leaves the screen open, the coins unpaid and the sum shown unchanged, so the
        // same button can be pressed again below.
        game.Press(view.multiplyRewardAdButton).Pass(1.5f);
        game.Click(game.Button("Skip ad").Point);
        game.Pass(5);
        Assert.Equal((1000, "+ 1,300"), (game.Coins, view.earnedMoneyIndicator.Text));

        game.Press(view.multiplyRewardAdButton).Pass(1);
        game.WaitForMap();
        Assert.Equal(1000 + 2600, game.Coins);
    }

    /// <summary>
    /// Each row gives a stretch of the bar and the pay for stopping inside it: 1300 × 2 = 2600,
    /// 1300 × 2.5 = 3250 and 1300 × 3 = 3900.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2600)]
    [InlineData(22, 30, 3250)]
    [InlineData(42, 50, 3900)]
    public void After_an_even_level_the_video_multiplies_by_where_the_bar_was_stopped(float from, float to, int pay)
    {
        using var game = TestGame.InLevel(new GameStart { Level = 2 });
        var view = game.WinAtOnce().WaitFor<VictoryViewModel>().Screen<VictoryViewModel>().view;
        game.PassUntil(() => view.gambling.mainCursor.Value > from && view.gambling.mainCursor.Value < to);

        game.Click(game.Button("Multiply").Point);
        game.WaitForMap();

        Assert.Equal(1000 + pay, game.Coins);
    }

    [Fact]
    public void Leaving_while_the_bar_is_stopping_pays_the_plain_total_and_shows_no_video()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 2 });
        var view = game.WinAtOnce().WaitFor<VictoryViewModel>().Screen<VictoryViewModel>().view;
        game.Pass(2.5f);

        // Continue follows at once, while the bar is still stopping. Twelve seconds leave time for
        // a late video or payment to show itself.
        game.Press(view.multiplyRewardAdButton).Press(view.continueButton).Pass(12);

        Assert.Equal(1000 + 1300, game.Coins);
        Assert.NotNull(UiProbe.PointOn(game.Map.continueButton.Node));
    }

    [Fact]
    public void The_configured_rule_offers_the_bar_on_multiples_of_its_interval()
    {
        var settings = new ManualRemoteConfigSettings { rewardShow = true, levelShowIndex = 0, moreIndex = 2 };
        using var game = TestGame.AtStartMenu(new GameStart
        {
            Prepare = _ => Assets.Register("Config/ManualRemoteConfigSettings", () => settings),
        });
        var victory = game.Screen<VictoryViewModel>();

        // The query is lazy: it runs inside Assert.Equal, storing each level just before the rule
        // is asked about it, so it needs the game to be still alive there. With moreIndex at 2 the
        // bar comes after every third level.
        var offeredAfter = Enumerable.Range(1, 7).Where(level =>
        {
            PlayerData.LastPlayedLevel = level;
            victory.GamblingSystemController();
            return victory.view.gambling.Node.Active;
        });

        Assert.Equal([3, 6], offeredAfter);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_third_win_asks_for_a_rating_first_and_only_five_stars_reach_the_store(int stars, bool rated)
    {
        using var game = TestGame.InLevel(new GameStart { Level = 3 });

        game.WinAtOnce().Press($"Star {stars}").Pass(1);
        // Four stars leave the rating screen open after a second, while five have closed it by
        // then.
        Assert.Equal(!rated, game.IsOpen<RateUsViewModel>());
        game.Walk.Until(game.IsOpen<VictoryViewModel>);

        Assert.Equal(rated, PlayerData.RatedUs);
    }
}
