using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Quivren.Playtest;

/// <summary>
/// Kills a playing process without warning, and starts the game on what it left. That must be the progress of one of its last
/// frames, whole: nothing older than a second, and no coins paid without the item. The balance that the start shows, once it
/// has paid what a won level was owed, must be that of one of the last two frames, and a second start must leave it as it is:
/// nothing is lost, and nothing is paid twice.
/// </summary>
internal static class KillVerb
{
    private const float MostSecondsLost = 1;
    private const float LatestKillSeconds = 2;

    public static Command Command()
    {
        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 50 };
        var seed = new Option<ulong>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var command = new Command(
            "kill", "Kills the game while it plays, buys and sits on the victory screen; the next start must load it and pay it")
        {
            times,
            seed,
        };
        command.SetAction(given => KillRepeatedly(given.GetValue(times), given.GetValue(seed)));
        return command;
    }

    private static int KillRepeatedly(int times, ulong firstSeed)
    {
        float mostLost = 0;
        Dictionary<string, int> killsAt = [];
        var (belowEarned, paidTwice) = (0, 0);
        for (ulong seed = firstSeed; seed < firstSeed + (ulong)times; seed++)
        {
            string folder = Directory.CreateTempSubdirectory("quivren-").FullName;
            try
            {
                var frames = PlayAndKill(folder, seed);
                using var game = TestGame.AtStartMenu(new GameStart { DataFolder = folder });
                var (loaded, balance) = (Progress.Now, game.Coins);

                // A debt that the first start left standing would be paid by the second.
                int again = game.Restart().Coins;
                // Coins are saved in the frame that changes them, so the start has the coins of one of the last two frames.
                var (earned, most) = (Math.Min(frames[^2].Worth, frames[^1].Worth), Math.Max(frames[^2].Worth, frames[^1].Worth));
                belowEarned += balance < earned || again < balance ? 1 : 0;
                paidTwice += balance > most || again > balance ? 1 : 0;
                string moment = frames[^1].Moment;
                killsAt[moment] = killsAt.GetValueOrDefault(moment) + 1;
                float lost = SecondsLost(frames, loaded);
                mostLost = MathF.Max(mostLost, lost);
                string at = FormattableString.Invariant($"killed at {frames[^1].Seconds,5:F1} s  {moment,-10}");
                Print($"seed {seed,3}  level {loaded.Level,2}  {at}  earned {earned,7}  balance {balance,7}  lost {lost:F2} s");
            }
            catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
            {
                Console.Error.WriteLine($"Seed {seed}: {failure.Message}");
                return 1;
            }
        }

        int onVictoryScreen = killsAt.Where(pair => pair.Key != FrameReport.Playing).Sum(pair => pair.Value);
        Print($"kills_on_victory_screen {onVictoryScreen}");
        Print($"kills_in_video {killsAt.GetValueOrDefault(FrameReport.Video)}");
        Print($"kills_after_multiplying {killsAt.GetValueOrDefault(FrameReport.Multiplied)}");
        Print($"balances_below_earned {belowEarned}");
        Print($"balances_paid_twice {paidTwice}");
        Print($"most_seconds_lost {mostLost:F2}");
        return mostLost > MostSecondsLost || belowEarned > 0 || paidTwice > 0 ? 1 : 0;
    }

    private static List<FrameReport> PlayAndKill(string folder, ulong seed)
    {
        string program = Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName);
        var start = new ProcessStartInfo(program, [VictimVerb.Name, folder, $"{seed}"]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        List<FrameReport> frames = [];
        Thread? killer = null;
        while (victim.StandardOutput.ReadLine() is { } line && Parse(line) is { } frame)
        {
            frames.Add(frame);
            if (frame.OnRealClock && killer is null)
            {
                // Mostly soon, so that some kills fall inside a save.
                var delay = TimeSpan.FromSeconds(MathF.Pow(new Dice(~seed).Next(), 3) * LatestKillSeconds);
                killer = new Thread(() =>
                {
                    Thread.Sleep(delay);
                    victim.Kill();
                });
                killer.Start();
            }
        }

        killer?.Join();
        victim.WaitForExit();
        return killer is null || victim.ExitCode is 0 or 1 ? throw new InvalidOperationException("The game ended by itself.") : frames;
    }

    /// <summary>Nothing for a last line that the kill cut short.</summary>
    private static FrameReport? Parse(string line) =>
        line.EndsWith("e}", StringComparison.Ordinal) ? JsonSerializer.Deserialize<FrameReport>(line) : null;

    /// <summary>How long the oldest change that is missing had stood, by the last frame that is known to have ended.</summary>
    private static float SecondsLost(List<FrameReport> frames, Progress loaded)
    {
        int kept = frames.FindLastIndex(frame => frame.Progress == loaded);
        if (kept < 0)
        {
            throw new InvalidOperationException($"The game never had\n{loaded}\nIt was killed with\n{frames[^1].Progress}");
        }

        return kept >= frames.Count - 2 ? 0 : frames[^2].Seconds - frames[kept + 1].Seconds;
    }

    private static void Print(FormattableString line) => Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));
}
