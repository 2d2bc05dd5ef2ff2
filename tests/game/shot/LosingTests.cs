/*
 * Loses a level in each of the four ways that the theory lists, by way of Lose, and checks the
 * defeat screen, the failure event and that the level can be won afterwards. Two more tests guard
 * against false losses: a thrown body at the end of the path, and a restart while the last arrow
 * is in the air. Each test lays out its own TestRange and disposes of it.
 */
namespace Quivren.Game.Tests;

public class LosingTests
{
    private const string WithHostage = "stops: [{enemies: [{at: [-3, 0, 30]}, {at: [3, 0, 30]}], hostages: [{at: [0, 0, 28]}]}]";

    [Theory]
    [InlineData(LossCause.HostageHit, "Hostage Died", "Hostage_Kill")]
    [InlineData(LossCause.OutOfArrows, "Out Of Arrow", "Arrow_Clip_Empty")]
    [InlineData(LossCause.PlayerDied, "You Died", "Arrow_Clip_Empty")]
    [InlineData(LossCause.EndOfLine, "End Of The Path", "End_Of_Line")]
    public void Each_way_to_lose_shows_its_cause_once_and_the_level_can_then_be_won(LossCause cause, string key, string reason)
    {
        using var range = new TestRange(WithHostage);

        Lose(range, cause);

        var defeat = range.Game.WaitFor<DefeatViewModel>().Screen<DefeatViewModel>();
        Assert.Equal(LocalizationManager.Text(key), defeat.view.defeatInformation.Text);
        // Single fails on two matches as well as on none, so a loss reported twice is caught here.
        // An empty quiver and a dead player share the reason Arrow_Clip_Empty, and only the text
        // checked above tells them apart.
        string failure = Assert.Single(
            range.Game.Events().Select(sent => sent.ToJsonString()), sent => sent.Contains("Fail_Reason", StringComparison.Ordinal));
        Assert.Contains(reason, failure, StringComparison.Ordinal);
        Assert.False(Input.PointerCaptured);

        range.Game.Walk.UntilPlaying();
        // Eight arrows, even after the case that set the clip to 1, show that the retry starts
        // with a full quiver.
        Assert.Equal(8, Gun.gun.Clip);
        Assert.True(range.Archer.WinLevel());
    }

    [Fact]
    public void Nothing_but_the_player_sets_off_the_end_of_the_path()
    {
        using var range = new TestRange(TestRange.Pair);
        var end = Scenes.FindAll<EndOfLine>().Single().Node;

        var barrel = new SceneNode("Thrown barrel") { Position = end.Get<Collider>().WorldCenter + (Vector3.Up * 6) };
        barrel.Add(new SphereCollider { Radius = 0.5f });
        barrel.Add<Body>();
        range.Game.Pass(3);

        Assert.True(barrel.Position.Y < 1 && LevelManager.Instance.IsPlaying);
    }

    [Fact]
    public void Restarting_while_the_last_arrow_flies_loses_nothing()
    {
        using var range = new TestRange(TestRange.Pair);
        Gun.gun.Clip = 1;
        // ShootAt returns without waiting for the next turn, as Shoot would, so the restart is
        // pressed during the flight.
        range.Archer.ShootAt(TestRange.Sky);

        range.Game.Press(range.Game.Screen<TopBarViewModel>().view.settingsButton).Press("Restart").Pass(2);
        range.Game.Walk.UntilPlaying();

        Assert.True(range.Archer.WinLevel());
        Assert.DoesNotContain(range.Game.Events(), sent => sent.ToJsonString().Contains("Fail_Reason", StringComparison.Ordinal));
    }

    private static void Lose(TestRange range, LossCause cause)
    {
        switch (cause)
        {
            case LossCause.HostageHit:
                range.Shoot(TestRange.ChestOf(Scenes.Find<AllyAnimation>()!.Node));
                break;
            case LossCause.OutOfArrows:
                Gun.gun.Clip = 1;
                range.Shoot(TestRange.Ground);
                break;
            case LossCause.PlayerDied:
                range.Shoot(TestRange.ChestOf(TestRange.Enemies[0]));
                range.Archer.RaiseBow();
                // PassUntil answers the seconds that went by, with 110 as its limit. The bow stays
                // raised all that time and is let go only after death.
                Assert.InRange(range.Game.PassUntil(() => PlayerController.Instance.dead, 110), 98, 101);
                range.Archer.Release();
                break;
            default:
                // No shipped level lets the player walk past a living enemy.
                PlayerController.Instance.MoveForwardFront("Run");
                break;
        }
    }
}
