/*
 * Counts what an emitter and a trail hold as the run goes on, by real seconds with Pass or by
 * single frames with Step.
 */
namespace Quivren.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void An_emitter_bursts_then_flows_for_its_duration_stands_still_with_the_game_and_runs_dry()
    {
        using var run = new TestRun();
        var style = new ParticleStyle { Material = new Material(), Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = 2 };
        var emitter = new SceneNode("Emitter").Add(new ParticleEmitter { Style = style });

        run.Pass(1);
        Time.Scale = 0;
        run.Pass(5);
        // The burst of 5 and 20 * 0.5 from the flow; five seconds at scale 0 neither add nor age
        // any.
        Assert.InRange(emitter.Particles.Length, 15, 16);

        Time.Scale = 1;
        // Game time reaches 3, past the last particle's end at 0.5 + 2.
        run.Pass(2);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void A_trail_holds_only_the_latest_stretch_of_the_way()
    {
        using var run = new TestRun();
        var trail = new SceneNode("Arrow").Add(new Trail { Lifetime = 0.25f });

        for (int metre = 1; metre <= 48; metre++)
        {
            trail.Node.Position = new Vector3(metre, 0, 0);
            run.Step();
        }

        Assert.Equal(48, trail.Points[^1].X);
        // At one metre a frame, about the last 12 frames remain.
        Assert.InRange(trail.Points[0].X, 36, 37);
    }
}
