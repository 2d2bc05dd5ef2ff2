using Quivren.Playtest;

namespace Quivren.Game.Tests;

public class FidgetTests
{
    private const int LongestFidgetFrames = 40;

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(60)]
    public void However_soon_an_aim_is_given_up_the_next_one_draws_the_bow(int framesBetween)
    {
        using var range = new TestRange(TestRange.Pair);
        var (game, player) = (range.Game, PlayerController.Instance);
        game.Run.Input.MoveTo(Screen.Size / 2);

        for (int framesHeld = 1; framesHeld <= LongestFidgetFrames; framesHeld++)
        {
            game.Run.Input.Press();
            game.Step(framesHeld);
            GiveUp(game);
            game.Step(framesBetween);

            game.PassUntil(() => player.CanAim, 1, $"the bow can be raised after {framesHeld} frames");
            range.Archer.RaiseBow();
            Assert.Equal((framesHeld, ShotState.ShotisReady), (framesHeld, player.shotState));
            GiveUp(game);
            game.Pass(1);
        }
    }

    // Letting go alone would shoot, once the bow is drawn.
    private static void GiveUp(TestGame game)
    {
        game.Run.NotifyFocus(false);
        game.Run.Input.Release();
        game.Run.NotifyFocus(true);
    }
}
