/*
 * Checks how walkers follow their waypoints: a bare mover whose speed changes after its path is
 * set, and an enemy on patrol in a real level.
 */
namespace Quivren.Game.Tests;

public class PathMoverTests
{
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(2, 0.5f, 0.5f)]
    [InlineData(0, 3, 3)]
    public void A_mover_goes_at_the_speed_it_was_last_given(float startSpeed, float newSpeed, float metresInASecond)
    {
        using var run = new TestRun();
        var path = new SceneNode("Path");
        path.Add(new PathManager { waypoints = [path.AddChild("A"), path.AddChild("B", Vector3.Forward * 10)] });
        var mover = new SceneNode("Walker").Add(new splineMove { speed = startSpeed });

        mover.SetPath(path.Get<PathManager>());
        mover.ChangeSpeed(newSpeed);
        // The 48 steps make one second, so the Z reached on the straight path equals the speed.
        // The case 0 to 3 shows that a mover given its path at a standstill still sets off.
        run.Step(48);

        Assert.Equal(metresInASecond, mover.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void An_enemy_lingers_at_each_post_and_stays_at_a_cover()
    {
        using var range = new TestRange(
            "stops: [{enemies: [{at: [0, 0, 30], wait: 6, patrol: [{at: [3, 0, 30], wait: 2}, {at: [3, 0, 32], stays: true}]}]}]");
        var enemy = TestRange.Enemies[0];

        range.Game.PassUntil(() => enemy.Position.X > 2.999f);
        // The clock starts on arrival at X = 3 and stops once he leaves Z = 30.
        Assert.Equal(2, range.Game.PassUntil(() => enemy.Position.Z > 30.01f), 0.1f);
        range.Game.Pass(10);

        Assert.True(Vector3.Distance(new Vector3(3, 0, 32), enemy.Position) < 0.01f);
    }
}
