/*
 * Sets popups between the bot and the button it is told to press. It has to clear the rating and
 * the promotion on its own, but throw at a canvas it does not know.
 */
using Quivren.Content;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

/// <summary>What the game puts up by itself after a win does not stop the bot: it puts each away, as a player would.</summary>
public sealed class PopupTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(10, true)]
    [InlineData(20, true)]
    public void The_bot_gets_to_the_victory_screens_video_past_the_rating_and_the_promotion(int level, bool promoted)
    {
        using var game = TestGame.InLevel(new GameStart { Level = level });
        var victory = game.Screen<VictoryViewModel>();
        var promotion = game.Screen<CrossPromoViewModel>().view.ContentLargeWin;

        game.WinAtOnce();
        Assert.Equal(promoted, promotion.Active);

        game.Press(victory.view.multiplyRewardAdButton).WatchVideo();
        Assert.True(victory.Model.IsWatched);
        Assert.False(promotion.IsActiveInScene);
    }

    [Fact]
    public void A_popup_that_the_bot_does_not_know_stops_it_at_once_by_name()
    {
        using var game = TestGame.InLevel();
        var victory = game.Screen<VictoryViewModel>();
        // Waits until the button can be reached, so that the notice added next is the only thing
        // in its way.
        game.WinAtOnce().PassUntil(() => ScreenWalk.PointToPress(victory.view.continueButton) is not null);
        UIManager.Instance.Node.AddCanvas("Notice", CanvasOrder.Prompts).Blocker();
        game.Step();

        float began = Time.Real;
        var failure = Assert.Throws<InvalidOperationException>(() => game.Press(victory.view.continueButton));
        Assert.Contains("Notice", failure.Message);
        // The bot has to give up at once rather than wait for the unknown popup to go away.
        Assert.InRange(Time.Real - began, 0, 0.5f);
    }
}
