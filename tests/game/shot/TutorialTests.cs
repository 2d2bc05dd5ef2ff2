/*
 * Plays the first level with its tutorial and checks that one hint shows at a time, in the order
 * of Hints, until the shot clears them.
 */
using Behaviours.Tutorial;
using Quivren.Engine.UI;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public class TutorialTests
{
    private static readonly string[] Hints = ["Hold To Aim", "Drag To Look Around", "Aim At The Enemy", "Release To Shoot"];

    /// <summary>
    /// Looks at the screen anew on each reading, so every check sees the present hints.
    /// </summary>
    private static IEnumerable<string> Shown => Hints.Where(key => UiProbe.Shows(LocalizationManager.Text(key)));

    [Fact]
    public void The_hints_follow_the_first_shot_one_at_a_time_and_end_with_the_first_stop()
    {
        using var game = TestGame.InLevel();
        var archer = new Archer(game);
        archer.AwaitTurn();
        Assert.Equal([Hints[0]], Shown);
        Assert.Equal(150, Gun.gun.Clip);

        archer.RaiseBow();
        // Looking far up keeps the enemy out of aim, so the third hint stays until AimAtEnemy.
        archer.AimAt(PlayerController.Instance.Node.Position + TestRange.Sky);
        Assert.Equal([Hints[1]], Shown);
        game.Pass(3);
        Assert.Equal([Hints[2]], Shown);
        archer.AimAtEnemy();
        game.Step();
        Assert.Equal([Hints[3]], Shown);
        archer.Release();
        game.Step();
        Assert.Empty(Shown);

        Assert.True(archer.WinLevel());
        Assert.True(PlayerData.DidQuivrenTutorial);
        Assert.Null(QuivrenTutorialBehaviour._QuivrenTutorial);
    }
}
