using static Quivren.CameraManager;

namespace Quivren.Game.Tests;

public class CameraDirectorTests
{
    [Fact]
    public void Requests_wait_for_the_close_time_and_one_that_is_waiting_already_is_dropped()
    {
        using var range = new TestRange(TestRange.Pair);
        var director = CameraManager.Instance;
        var camera = new SceneNode("Extra") { Active = false }.Add<VirtualCamera>();
        director.stateCameras.Add(new StateCameraPair
        {
            gameState = GameState.EnemySpawn,
            camera = camera,
            close = 1,
            doSlowEnemy = true,
            moveSpeedDivider = 10,
        });
        var enemy = TestRange.Enemies[0].Get<EnemyAdvancedContoller>();
        List<string> steps = [];
        range.Game.ExpectError("on purpose");

        director.SetGameState(GameState.EnemySpawn, () => throw new InvalidOperationException("on purpose"), () => steps.Add("after"));
        director.SetGameState(GameState.PlayerTPS, () => steps.Add("first"));
        director.SetGameState(GameState.PlayerTPS, () => steps.Add("second"));
        range.Game.Pass(0.9f);
        Assert.Equal((true, 0.1f), (camera.IsOnAir, enemy.AnimationSpeed));
        range.Game.Pass(0.2f);

        Assert.Equal(["after", "first"], steps);
        Assert.Equal((GameState.PlayerTPS, 1), (TestRange.View, enemy.AnimationSpeed));
    }

    [Fact]
    public void The_watchdog_brings_a_stranded_view_back_to_the_cover()
    {
        using var range = new TestRange(TestRange.Pair);

        CameraManager.Instance.SetGameState(GameState.BulletFollow2);

        Assert.Equal(15, range.Game.PassUntil(() => TestRange.View == GameState.PlayerCover), 0.1f);
    }

    [Fact]
    public void Slow_motion_wears_off_in_real_time_but_never_lifts_a_pause()
    {
        using var run = new TestRun();
        SlowMotionManager.Instance.DoSlowMotion(true);
        Assert.InRange(run.PassUntil(() => Time.Scale == 1), 6, 8);
        Assert.Equal(Time.DefaultPhysicsStep, Time.PhysicsStep);

        SlowMotionManager.Instance.DoSlowMotion(true);
        Time.Scale = 0;
        run.Pass(1);
        SlowMotionManager.Instance.StopSlowMotion();

        Assert.Equal(0, Time.Scale);
    }
}
