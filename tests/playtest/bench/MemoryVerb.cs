using System.CommandLine;
using Quivren.Content;
using Quivren.Desktop;

namespace Quivren.Playtest;

/// <summary>Has the bot play on and on in a window, and fails if memory goes on growing once every level has been seen.</summary>
internal static class MemoryVerb
{
    private const int CampaignLength = 30;
    private const int LevelsToPlay = 100;
    private const int LevelsBetweenReadings = 10;
    private const double MostGrowth = 1.1;
    private const double Megabyte = 1 << 20;

    /// <summary>To save time. What is on the graphics card is freed by frames drawn, so it stays longer here than for a player.</summary>
    private const int FramesToADrawing = 10;

    public static Command Command()
    {
        var command = new Command("memory", $"Memory over {LevelsToPlay} levels in a 540 x 960 window");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var window = new Window();
        window.Show();
        using var game = new TestGame();
        using var painter = new FramePainter();

        // As on a machine with a sound card.
        Sounds.All().ForEach(clip => _ = clip.Samples);
        int frames = 0;
        game.Run.On(FramePhase.End, () =>
        {
            if (frames++ % FramesToADrawing == 0)
            {
                window.Present(painter);
            }
        });

        Dictionary<int, long> resident = [];
        for (int level = 1; level <= LevelsToPlay; level++)
        {
            if (LevelReport.Play(game, level) is { Defeat: not null } lost)
            {
                Console.Error.WriteLine(lost);
                return 1;
            }

            if (level % LevelsBetweenReadings == 0)
            {
                resident[level] = Environment.WorkingSet;
                long heap = GC.GetGCMemoryInfo().HeapSizeBytes;
                Console.WriteLine($"level {level,3}  rss_mb {resident[level] / Megabyte:0}  heap_mb {heap / Megabyte:0}");
            }
        }

        double growth = (double)resident[LevelsToPlay] / resident[CampaignLength];
        Console.WriteLine(FormattableString.Invariant($"growth {growth:0.00}"));
        return growth <= MostGrowth ? 0 : 1;
    }
}
