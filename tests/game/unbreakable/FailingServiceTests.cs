using Quivren.Playtest;
using Quivren.Services;

namespace Quivren.Game.Tests;

public sealed class FailingServiceTests
{
    private const string NoNetwork = "the network";
    private const string Everything = "everything";

    public static TheoryData<string> Failures => [NoNetwork, Everything, .. ServiceSettings.ServiceNames];

    // From the third level, after which the game asks for a rating, and past the first interstitial and the first loot box.
    [Theory]
    [MemberData(nameof(Failures))]
    public void Levels_are_won_paid_for_and_kept_whatever_fails(string failing)
    {
        using var game = new TestGame(new GameStart { Level = 3, Prepare = _ => Break(failing) });
        game.ExpectError("");

        game.ToStartMenu();
        for (int level = 3; level <= 4; level++)
        {
            Assert.Null(LevelReport.Play(game, level).Defeat);
        }

        game.Walk.UntilPlaying();
        game.AssertPlayable();
        var progress = Progress.Now;
        Assert.True(game.Coins > 3000);
        game.Restart();
        Assert.Equal(progress, Progress.Now);

        // A module may complain of its service, but nothing may trip over it.
        Assert.All(
            game.Log.Where(entry => entry.Level == LogLevel.Exception),
            entry => Assert.Matches(@"^\S+: The [a-z ]+ cannot (start|be reached)\.", entry.Message));
    }

    private static void Break(string failing)
    {
        var settings = ServiceSettings.Current;
        settings.Offline = failing == NoNetwork;
        settings.Failing.UnionWith(ServiceSettings.ServiceNames.Where(name => name == failing || failing == Everything));
    }
}
