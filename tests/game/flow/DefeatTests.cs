/*
 * Loses the second level at once and leaves the defeat screen by each of its ways: a button, the
 * heart running out, or a detour through the shop when no video is to be had. Each test ends in
 * AssertPlayable or passes through it, so a way out counts only if a level can be played after it.
 */
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class DefeatTests
{
    private static GameStart SecondLevel => new() { Level = 2 };

    [Theory]
    [InlineData("Retry", 2, 8)]
    [InlineData("Revive", 2, 11)]
    [InlineData("Skip", 3, 8)]
    public void Each_way_on_runs_once_and_leads_to_a_playable_level(string way, int level, int arrows)
    {
        using var game = TestGame.InLevel(SecondLevel).LoseAtOnce();
        var view = game.Screen<DefeatViewModel>().view;

        game.Hammer(way == "Retry" ? view.retryButton : way == "Skip" ? view.skipButton : view.continueAdButton);
        game.Walk.SitThrough(() => !game.IsOpen<DefeatViewModel>());
        game.Walk.UntilPlaying();

        game.AssertPlayable();
        Assert.Equal((level, arrows, 1000), (PlayerData.LastPlayedLevel + 1, Gun.gun.Clip, game.Coins));
        Assert.True(UiProbe.Shows($"x{arrows}"));
        // One start is the level that was lost and the other the way taken; a button whose action
        // ran twice under the hammering would add a third.
        Assert.Equal(2, game.EventNames().Count(name => name == "level_started"));
    }

    [Fact]
    public void The_heart_drains_only_while_the_player_could_revive_and_then_retries_once()
    {
        using var game = TestGame.InLevel(SecondLevel).LoseAtOnce();
        var view = game.Screen<DefeatViewModel>().view;
        game.Pass(4);

        game.Run.NotifyFocus(false);
        game.Pass(30);
        game.Run.NotifyFocus(true);
        game.Press("Skip").Pass(30);
        // Only the first 4 s may count. Left alone, the heart runs out in about 11 s, so either
        // pause of 30 s, out of focus or during the video, would have emptied it.
        Assert.InRange(view.heartIndicator.Fill, 0.5f, 0.62f);

        game.Restart().Walk.UntilPlaying();
        game.LoseAtOnce();
        Assert.InRange(game.PassUntil(() => !game.IsOpen<DefeatViewModel>()), 10.5f, 11.2f);
        game.AssertPlayable();
        Assert.Single(game.EventNames(), "Level_Restart");
    }

    [Fact]
    public void Without_a_video_the_screen_waits_and_the_shop_leads_back_to_it()
    {
        using var game = Shortcuts.WithoutAds(SecondLevel);

        game.Press("Tap to play").LoseAtOnce().Pass(30);
        game.Press("Shop").WaitFor<ShopViewModel>().Press("Close").WaitFor<DefeatViewModel>().Pass(30);
        game.Press("Skip").Pass(2);

        // The heart is still full after two waits of 30 s, and pressing "Skip" has not closed the
        // screen.
        Assert.Equal((1, 0), (game.Screen<DefeatViewModel>().view.heartIndicator.Fill, Time.Scale));
        Assert.Equal((false, true), (game.Button("Revive").Interactable, game.IsOpen<DefeatViewModel>()));
        game.Press("Retry").AssertPlayable();
    }
}
