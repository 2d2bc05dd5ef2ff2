using Quivren.Content;

namespace Quivren.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly SceneNode _host = new("Host");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Everyone_has_the_states_that_the_game_asks_for_and_stays_within_the_triangle_budget()
    {
        Check(People.Archer(_host), [.. Enum.GetNames<Cover.AnimationType>(), "StandAim", "CrouchAim", "CrawlAim", "Dying"]);
        foreach (var foe in Enum.GetValues<Foe>())
        {
            string[] states =
                [.. EnemyFigure.StandingStates, .. EnemyFigure.CrouchingStates, .. Enum.GetNames<AnimationController.AnimState>()];
            Check(People.Enemy(new SceneNode("Enemy"), foe), states);
        }

        Check(People.Hostage(new SceneNode("Hostage")), ["AllyTerrified", "AllyRelease", "TerrifiedRelease", "AllyDead"]);

        static void Check(Figure figure, string[] states)
        {
            var graph = figure.Animator.Graph.States;
            Assert.Empty(
                states.Concat(graph.Select(state => state.Then).OfType<string>()).Except(graph.Select(state => state.Name)));
            Assert.InRange(
                figure.Model.FindAllBelow<MeshRenderer>().Sum(renderer => renderer.Mesh.Indices.Length / 3), 1, 1600);
        }
    }

    [Fact]
    public void A_hostage_changes_from_one_way_of_waiting_to_the_other_and_back()
    {
        using var run = new TestRun(GameSetup.Install);
        var animator = Cast.Hostage.Create().Get<Animator>();

        run.PassUntil(() => animator.Number(People.WaitingBlend) > 0.9f, 60);
        run.PassUntil(() => animator.Number(People.WaitingBlend) < 0.1f, 60);

        Assert.Equal(People.Waiting, animator.State.Name);
    }

    [Theory]
    [InlineData("Walk", 1.3f)]
    [InlineData("Walk", 3)]
    [InlineData("Run", 5.5f)]
    [InlineData("CrouchWalk", 2)]
    public void A_foot_on_the_ground_stays_where_it_is(string gait, float speed)
    {
        var archer = People.Archer(_host);
        var foot = archer[Bone.LeftFoot];
        archer.Animator.Fire(gait);
        List<float> slides = [];
        for (int frame = 0; frame < 200; frame++)
        {
            var before = foot.Position;
            _host.Position += Vector3.Forward * speed * _run.FrameSeconds;
            _run.Step();
            if (frame > 50 && MathF.Max(before.Y, foot.Position.Y) < Skeleton.AnkleHeight + 0.015f)
            {
                slides.Add(MathF.Abs(foot.Position.Z - before.Z) / _run.FrameSeconds);
            }
        }

        Assert.InRange(slides.Average(), 0, speed * 0.15f);
    }

    [Theory]
    [InlineData("StandAim")]
    [InlineData("CrouchAim")]
    [InlineData("CrawlAim")]
    public void The_draw_is_ready_in_half_a_second_and_then_the_arrow_stays_in_the_fingers_and_follows_the_target(string aim)
    {
        string[] events = ["ShotIsNotReady", "DrawArrow", "ChinDrawArrow", "AimArrow", "ShotAnimIsDone"];
        var archer = People.Archer(_host);
        var target = archer.Aim.Target = new SceneNode("Target") { Position = new Vector3(0, 1, 300) };
        var arrow = archer.Arrows[0];
        List<string> heard = [];
        Array.ForEach(events, name => archer.Animator.On(name, () => heard.Add(name)));

        // The game asks for the pose again when its camera arrives.
        for (int ask = 0; ask < 2; ask++)
        {
            archer.Animator.Fire("Fps");
            archer.Animator.Fire(aim);
            _run.Pass(0.25f);
        }

        Assert.Equal(events, heard);

        arrow.SetParent(archer.AimTarget, keepWorldPose: false);
        arrow.LocalPosition = new Vector3(0, -0.4f, 0);
        _run.Pass(0.5f);
        Assert.InRange(Vector3.Distance(arrow.Position, archer[Bone.RightHand].Position), 0, 0.01f);

        var swing = Quaternion.Euler(-15, 30, 0);
        var expected = swing * arrow.Up;
        target.Position = swing * target.Position;
        _run.Step();
        Assert.InRange(arrow.Up.AngleTo(expected), 0, 1.5f);
    }
}
