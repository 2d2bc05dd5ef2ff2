/*
 * Exercises tweens and path motions by advancing a simulated run and then reading node state or
 * the callbacks recorded on the way. Each test opens its own TestRun first, since the motions it
 * starts move only as Step, Pass or PassUntil advances frames. Expected values follow from
 * duration, delay and speed, so changing one of those numbers means working out the matching
 * assertion again.
 */
namespace Quivren.Engine.Tests;

public sealed class TweenTests
{
    [Fact]
    public void A_tween_waits_its_delay_then_starts_from_the_value_of_that_moment()
    {
        using var test = new TestRun { FrameSeconds = 0.25f };
        float value = 0;
        List<string> calls = [];
        Tween.To(() => value, next => value = next, 20, 1).WithEase(Ease.Linear).WithDelay(0.5f).OnRealTime()
            .OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("done"));

        Time.Scale = 0;
        test.Step();
        value = 10;
        // Four frames of 0.25 s make 1 s: 0.5 s of delay, then half of the 1 s tween. From 10 to
        // 20 that gives 15; a start value read at creation, 0, would give 10.
        test.Step(3);
        Assert.Equal(15, value);
        test.Step(5);

        Assert.Equal(20, value);
        Assert.Equal(["start", "done"], calls);
    }

    [Fact]
    public void Yoyos_and_punches_end_where_they_began()
    {
        using var test = new TestRun();
        var node = new SceneNode("Node");
        node.TweenLocalPosition(Vector3.Up, 0.5f).WithLoops(2, yoyo: true);
        node.PunchScale(Vector3.One, 1, vibrato: 1);

        // Half a second is the end of the first yoyo leg and the middle of the punch, so both are
        // near their peak. The next 0.6 s carries both past their 1 s end.
        test.Pass(0.5f);
        Assert.True(node.LocalPosition.Y > 0.99f && node.LocalScale.X > 1.9f);
        test.Pass(0.6f);

        Assert.Equal((Vector3.Zero, Vector3.One), (node.LocalPosition, node.LocalScale));
    }

    [Fact]
    public void A_tween_dies_silently_with_its_target_or_when_that_is_named()
    {
        using var test = new TestRun();
        SceneNode[] nodes = [new("Destroyed"), new("Named"), new("Spared")];
        List<string> done = [];
        Array.ForEach(nodes, node => node.TweenScale(2, 1).OnComplete(() => done.Add(node.Name)));

        nodes[0].DestroyNow();
        Tween.KillAllOf(nodes[1]);
        test.Pass(2);

        Assert.Equal(["Spared"], done);
    }

    [Theory]
    [InlineData(PathLoop.Once, new[] { 0, 1, 2 })]
    [InlineData(PathLoop.Round, new[] { 0, 1, 2, 0, 1, 2 })]
    [InlineData(PathLoop.Restart, new[] { 0, 1, 2, 0, 1, 2 })]
    [InlineData(PathLoop.ThereAndBack, new[] { 0, 1, 2, 1, 0, 1 })]
    public void A_path_reports_its_waypoints_in_the_order_of_its_loop(PathLoop loop, int[] expected)
    {
        using var test = new TestRun();
        List<int> reached = [];
        new PathMotion(
            new SceneNode("Walker"), [Vector3.Zero, new(0, 0, 2), new(2, 0, 2)])
        { Loop = loop, Curved = true }.Reached += reached.Add;

        // Long enough for the looping paths to report more than six waypoints, hence the Take(6)
        // below.
        test.Pass(20);

        Assert.Equal(expected, reached.Take(6));
    }

    [Fact]
    public void A_path_paused_at_a_waypoint_stays_exactly_on_it()
    {
        using var test = new TestRun();
        var walker = new SceneNode("Walker");
        var motion = new PathMotion(walker, [Vector3.Zero, new(7, 0, 0), new(7, 0, 9)]) { Speed = 3.5f };
        motion.Reached += waypoint => (waypoint == 1 ? motion : null)?.Pause();

        // Seven units at 3.5 per second take 2 s.
        Assert.InRange(test.PassUntil(() => motion.IsPaused), 1.95f, 2.05f);
        test.Pass(1);

        Assert.Equal(new Vector3(7, 0, 0), walker.Position);
        Assert.True(walker.Forward.AngleTo(Vector3.Right) < 1);
    }
}
