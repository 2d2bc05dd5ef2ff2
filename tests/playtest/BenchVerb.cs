/*
 * Steps and presents one idle scene for 600 frames in a real window and reports on the last 300.
 * Run opens the window, fills the scene through BuildIdleScene, then measures each frame from
 * before its step to after its presentation. Times are kept per frame for the percentiles, while
 * allocations are only summed for an average.
 */
using System.CommandLine;
using System.Diagnostics;
using Quivren.Content;
using Quivren.Desktop;
using Quivren.Harness;

namespace Quivren.Playtest;

/// <summary>Measures frames in a 540 by 960 window, uncapped, and prints "name value" lines.</summary>
internal static class BenchVerb
{
    private const int IdleNodes = 2000;
    private const int WarmUpFrames = 300;
    private const int Frames = 300;

    public static Command Command()
    {
        var command = new Command("bench", "Frame times and allocations in a 540 x 960 window");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        using var window = new Window();
        window.Show();
        using var run = new TestRun(GameSetup.Install);
        using var painter = new FramePainter();
        var scene = new Template("Idle", BuildIdleScene).Create();
        double[] times = new double[Frames];
        long allocated = 0;
        // Frames -300 to -1 do the same work unrecorded, which keeps their JIT compilation out of
        // the figures; from 0 the counter doubles as the index into times.
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            run.Run.Step(run.FrameSeconds);
            window.Present(painter);
            if (frame >= 0)
            {
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            }
        }

        // The percentiles index by rank, so sorting must come first: of 300 times, the median is
        // times[150] and the 95th percentile times[285].
        Array.Sort(times);
        Print("nodes", scene.Tree().Count());
        Print("frame_ms_median", times[Frames / 2]);
        Print("frame_ms_p95", times[Frames * 95 / 100]);
        Print("triangles", painter.Triangles);
        Print("alloc_bytes_per_frame", (double)allocated / Frames);
    }

    private static void BuildIdleScene(SceneNode root)
    {
        DemoScene.Build(root);
        var dice = new Dice(1);
        var pebble = Shapes.Lump(Palette.Stone, 0.3).ToMesh();
        // Starts from the nodes DemoScene already made, so pebbles only fill up the rest to 2000.
        for (int count = root.Tree().Count(); count < IdleNodes; count++)
        {
            var place = new Vector3(dice.Between(-100, 100), 0, dice.Between(-100, 100));
            root.AddChild("Pebble", place).Add(new MeshRenderer { Mesh = pebble, Static = true });
        }
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
