using System.CommandLine;
using System.Globalization;

namespace Quivren.Playtest;

/// <summary>Plays a run of levels without a window, through every screen between them.</summary>
internal static class CampaignVerb
{
    public static Command Command()
    {
        var levels = new Option<string>("--levels") { Description = "A or A-B, numbered from 1", DefaultValueFactory = _ => "1-30" };
        var seed = new Option<ulong>("--seed") { DefaultValueFactory = _ => 1 };
        var arrow = new Option<string>("--arrow") { Description = "The item id of the arrow to equip" };
        var culture = new Option<string>("--culture") { DefaultValueFactory = _ => "en-US" };
        var fps = new Option<int>("--fps") { Description = "Frames to a second of play", DefaultValueFactory = _ => 48 };
        levels.Validators.Add(given =>
        {
            if (Range(given.GetValueOrDefault<string>()) is null)
            {
                given.AddError("--levels takes a level or a range of them, such as 3 or 1-30.");
            }
        });

        var command = new Command("campaign", "Has the bot win the levels, and prints a line for each") { levels, seed, arrow, culture, fps };
        command.SetAction(given =>
        {
            var (first, last) = Range(given.GetRequiredValue(levels)).GetValueOrDefault();
            var start = new GameStart
            {
                Level = first,
                Seed = given.GetValue(seed),
                Culture = given.GetRequiredValue(culture),
                Items = given.GetValue(arrow) is { } id ? [id] : [],
            };
            return Play(start, last, Math.Max(1, given.GetValue(fps)));
        });
        return command;
    }

    private static (int First, int Last)? Range(string text)
    {
        int[] ends = [.. text.Split('-').Select(end => int.TryParse(end, CultureInfo.InvariantCulture, out int level) ? level : 0)];
        return ends.Length <= 2 && ends[0] >= 1 && ends[^1] >= ends[0] ? (ends[0], ends[^1]) : null;
    }

    private static int Play(GameStart start, int last, int framesPerSecond)
    {
        int won = 0;
        bool sound = false;
        try
        {
            using (var game = new TestGame(start) { FrameSeconds = 1f / framesPerSecond }.ToStartMenu())
            {
                for (int level = start.Level; level <= last; level++)
                {
                    var report = LevelReport.Play(game, level);
                    Console.WriteLine(report);
                    report.ThrowIfFlawed();
                    won++;
                }

                game.Walk.UntilPlaying();
            }

            sound = true;
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException or ArgumentException)
        {
            Console.Error.WriteLine($"Level {start.Level + won}: {failure.Message}");
        }

        Console.WriteLine($"levels_won {won}");
        return sound ? 0 : 1;
    }
}
