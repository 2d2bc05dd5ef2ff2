/*
 * Measures a level played by the bot in a window, then idle allocation and headless speed. Run
 * opens one window and one painter and passes both through the windowed stages; FirstFrame must
 * come before the other stages, since its figure counts from the start of the process. Each stage
 * builds its own game or run and disposes of it before the next begins. The returned code is 0 if
 * the bot wins the windowed play, and 1 if it loses.
 */
using System.CommandLine;
using System.Diagnostics;
using Quivren.Content;
using Quivren.Desktop;
using Quivren.Harness;

namespace Quivren.Playtest;

/// <summary>Has the bot play the heaviest level in a 540 by 960 window, uncapped, and prints "name value" lines.</summary>
internal static class BenchVerb
{
    private const int IdleNodes = 2000;
    private const int IdleFrames = 300;
    private const double Megabyte = 1 << 20;

    public static Command Command()
    {
        var level = new Option<int?>("--level") { Description = "In place of the one with the most triangles", HelpName = "N" };
        var command = new Command("bench", "Frame times, allocations, loading and memory in a 540 x 960 window") { level };
        command.SetAction(parsed => Run(parsed.GetValue(level)));
        return command;
    }

    private static int Run(int? chosenLevel)
    {
        Preheating.Start();
        using var window = new Window();
        window.Show();
        using var painter = FirstFrame(window);
        int level = chosenLevel ?? HeaviestLevel();
        Print("level", level);
        bool won = PlayInWindow(window, painter, level);
        Print("idle_alloc_bytes_per_frame", IdleAllocation(window, painter));
        Print("headless_speedup", HeadlessSpeedUp(level));
        return won ? 0 : 1;
    }

    /// <summary>
    /// The figure includes runtime start-up and the opening of the window. The painter outlives the
    /// game made here, and Run disposes of it.
    /// </summary>
    private static FramePainter FirstFrame(Window window)
    {
        using var game = new TestGame();
        var painter = new FramePainter();
        game.Step();
        window.Present(painter);
        Print("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        return painter;
    }

    private static int HeaviestLevel()
    {
        using var game = TestGame.AtStartMenu();
        // Loads and steps each level in turn; inactive renderers count as well, and on a tie MaxBy
        // keeps the lowest number.
        return Enumerable.Range(1, Levels.Names.Count()).MaxBy(level =>
        {
            Load(level);
            game.Step();
            return Scenes.FindAll<MeshRenderer>(includeInactive: true).Sum(renderer => renderer.Mesh.TriangleCount);
        });
    }

    private static bool PlayInWindow(Window window, FramePainter painter, int level)
    {
        // As a player comes to it: by way of the loading screen and another level, with every frame drawn.
        using var game = new TestGame(new GameStart { Level = level == 1 ? 2 : 1 });
        var meter = new FrameMeter(game.Run, window, painter);
        game.ToStartMenu();
        long start = Stopwatch.GetTimestamp();
        Load(level);
        game.Step();
        Print("level_load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        game.Walk.UntilPlaying();
        // Drops the frames metered in the menu, the loading and the walk up to play, so the
        // figures below cover only the bot's play.
        meter.Frames.Clear();
        bool won = new Archer(game).WinLevel();
        Print("frame_ms_median", meter.Percentile(50, frame => frame.Milliseconds));
        Print("frame_ms_p95", meter.Percentile(95, frame => frame.Milliseconds));
        Print("triangles", meter.Percentile(100, frame => frame.Triangles));
        Print("logic_ms_p95", meter.Percentile(95, frame => frame.LogicMilliseconds));
        Print("alloc_bytes_per_frame", meter.Frames.Average(frame => frame.AllocatedBytes));
        Print("rss_mb", Environment.WorkingSet / Megabyte);
        return won;
    }

    /// <summary>
    /// LoadLevel takes no argument, so the choice goes through LastPlayedLevel, which must be set
    /// before the call and is one lower: 6 for level 7.
    /// </summary>
    private static void Load(int level)
    {
        LevelManager.Instance.DisposeLevel();
        PlayerData.LastPlayedLevel = level - 1;
        LevelManager.Instance.LoadLevel();
    }

    private static double IdleAllocation(Window window, FramePainter painter)
    {
        using var run = new TestRun();
        var root = new Template("Idle", root => DemoScene.Build(root)).Create();
        // Takes the fire out if it is there, so that its particles add nothing to the idle figure.
        root.FindNode(nameof(Effects.Fire))?.DestroyNow();
        var dice = new Dice(1);
        var pebble = Shapes.Lump(Palette.Stone, 0.3).ToMesh();
        for (int count = root.Tree().Count(); count < IdleNodes; count++)
        {
            var place = new Vector3(dice.Between(-100, 100), 0, dice.Between(-100, 100));
            root.AddChild("Pebble", place).Add(new MeshRenderer { Mesh = pebble, Static = true });
        }

        var meter = new FrameMeter(run.Run, window, painter);
        run.Step(IdleFrames);
        // Of 300 frames the first 150 are skipped, so one-off allocations while the scene settles
        // stay out of the average.
        return meter.Frames.Skip(IdleFrames / 2).Average(frame => frame.AllocatedBytes);
    }

    private static double HeadlessSpeedUp(int level)
    {
        using var game = TestGame.InLevel(new GameStart { Level = level });
        // Both clocks are read once InLevel has returned, so its set-up is left out of the ratio:
        // 120 seconds by Time.Real in 4 by Stopwatch give 30.
        var (start, played) = (Stopwatch.GetTimestamp(), Time.Real);
        new Archer(game).WinLevel();
        return (Time.Real - played) / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
