/*
 * Starts the game at the first level asked for, has the bot play through to the last one, and
 * turns the outcome into an exit code. The command's action packs the options into a GameStart and
 * hands it to Play, which keeps one game alive for the whole range, so coins and items carry over
 * from level to level. Each level yields a LevelReport line; a flaw in one is remembered while
 * play goes on, but a defeat ends the run. The code is 0 only if no level was flawed and nothing
 * was thrown.
 */
using System.CommandLine;
using System.Globalization;
using CorvaneGames.LumoraModule;

namespace Quivren.Playtest;

/// <summary>Plays a run of levels without a window, through every screen between them.</summary>
internal static class CampaignVerb
{
    public static Command Command()
    {
        var levels = new LevelRangeOption();
        var seed = new Option<ulong>("--seed") { DefaultValueFactory = _ => 1 };
        var arrow = new Option<string>("--arrow") { Description = "The item id of the arrow to equip" };
        var culture = new Option<string>("--culture") { DefaultValueFactory = _ => "en-US" };
        var fps = new Option<int>("--fps") { Description = "Frames to a second of play", DefaultValueFactory = _ => 48 };

        var command = new Command(
            "campaign", "Has the bot win the levels, and prints a line for each") { levels, seed, arrow, culture, fps };
        command.SetAction(given =>
        {
            var (first, last) = given.GetValue(levels);
            var start = new GameStart
            {
                Level = first,
                Seed = given.GetValue(seed),
                Culture = given.GetRequiredValue(culture),
                Items = given.GetValue(arrow) is { } id ? [id] : [],
            };
            // At least one frame a second, since 0 would make the frame length of 1 / fps
            // infinite; the default of 48 gives about 0.021 s.
            return Play(start, last, Math.Max(1, given.GetValue(fps)));
        });
        return command;
    }

    private static int Play(GameStart start, int last, int framesPerSecond)
    {
        // As on a machine set to that culture: it is also the default for parsing, formatting and changing case.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(start.Culture);
        // Counts levels from start.Level on, so start.Level + won is the number of the level now
        // being played.
        int won = 0;
        bool flawed = false;
        try
        {
            using var game = new TestGame(start) { FrameSeconds = 1f / framesPerSecond }.ToStartMenu();
            ReportFullScreenAds();
            for (int level = start.Level; level <= last; level++)
            {
                var report = LevelReport.Play(game, level);
                Console.WriteLine(report);
                flawed |= report.Flaw is not null;
                // The throw leaves won as it was, so the handler names the lost level: starting at
                // 5 with two won, it reports level 7.
                won += report.Defeat is null ? 1 : throw new InvalidOperationException("The bot cannot go on.");
            }

            // The last win must also lead back to the map. If that fails, the message names the
            // level after the last, as all of them are counted by then.
            game.Walk.Until(static () => UIManager.Instance.mapView.Node.Active);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException or ArgumentException)
        {
            Console.Error.WriteLine($"Level {start.Level + won}: {failure.Message}");
            flawed = true;
        }

        Console.WriteLine($"levels_won {won}");
        return flawed ? 1 : 0;
    }

    /// <summary>A line for each full-screen ad as it comes up, with the real seconds since launch: the ads' caps count those.</summary>
    private static void ReportFullScreenAds()
    {
        foreach (var (format, ad) in new (string, IAd)[]
        {
            ("interstitial", Lumora.Interstitial), ("rewarded video", Lumora.RewardedVideo), ("app open", Lumora.AppOpen),
        })
        {
            // Written in the invariant culture, because Play has made the one under test current.
            ad.Shown += () => Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture, $"full-screen ad  {format}  at {Time.Real:F0} s of real time since launch"));
        }
    }
}
