/*
 * Boots the game through a scene that holds GameInitializeManager, once with the Notifier service
 * working and once with it failing. Either way a level must be won, which shows that the failure
 * does not stop the boot; only the result in the logged events may differ.
 */
using CorvaneGames.GameUtilities.Managers;
using Quivren.Content;
using Quivren.Playtest;
using Quivren.Services;

namespace Quivren.Game.Tests;

public sealed class SequencerBootTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sequencer_in_place_of_the_boot_object_reaches_a_level_that_can_be_won(bool notificationsFail)
    {
        float progress = 0;
        using var game = TestGame.InLevel(new GameStart
        {
            Level = 2,
            Prepare = _ =>
            {
                ServiceSettings.Current.Failing.UnionWith(notificationsFail ? [nameof(Notifier)] : []);
                // The handler is attached as soon as the component exists and overwrites progress
                // at each report, so the last share is what remains to be compared with 1.
                Scenes.Register(BootScene.Name, root =>
                    root.AddChild("Sequencer").Add<GameInitializeManager>().InitializationProgressChanged += share => progress = share);
            },
        });

        Assert.True(new Archer(game).WinLevel());

        Assert.Equal(1, progress);
        var sent = game.Events().Select(line => line.ToJsonString()).Where(line => line.Contains("InitializationCompleted")).ToList();
        string result = notificationsFail ? "FailedToInitialize" : "Initialized";
        Assert.Equal(2, sent.Count);
        Assert.All(sent, line => Assert.Contains($"\"Tessaly_Result\":\"{result}\"", line));
    }
}
