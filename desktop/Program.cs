/*
 * Parses the options, then hands them to Play, which builds the game in the order its parts need
 * one another: folder lock, window, run, loop. A command line that does not parse ends with code 2
 * before any folder or window is touched. A StartFailure from any step of Play becomes a message
 * on the console and in a window, and its own exit code.
 */
using System.CommandLine;
using Quivren.Content;
using Quivren.Services;

namespace Quivren.Desktop;

/// <summary>Reads the command line, then plays the game in a window.</summary>
internal static class Program
{
    private const int BadCommandLine = 2;

    private static int Main(string[] arguments)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var tester = new Option<bool>("--tester") { Description = "Play as a test device, with the debug panel (F1)" };
        var command = new RootCommand($"{Product.Name}, an archery game by {Product.Company}") { dataFolder, tester };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(dataFolder), parsed.GetValue(tester)));

        var result = command.Parse(arguments);
        // Only the first error is told, even if several options are wrong.
        if (result.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help.");
            return BadCommandLine;
        }

        return result.Invoke();
    }

    private static int Play(string dataFolder, bool tester)
    {
        try
        {
            // Declared first and so released last: the folder stays locked until the run and the
            // window have been disposed of.
            using var hold = DataFolder.Hold(dataFolder);
            Preheating.Start();
            using var window = new Window();
            window.FitToMonitor();
            window.Show();
            // Made after the window is fitted and shown, since its size and refresh rate are read
            // from there.
            using var run = new Run(new RunOptions
            {
                DataFolder = Path.GetFullPath(dataFolder),
                Seed = (ulong)Random.Shared.NextInt64(),
                Tester = tester,
                ScreenSize = window.Size,
                RefreshRate = window.RefreshRate,
            });
            ConsoleEcho.Attach(run.Log);
            GameSetup.Install(run);
            Browser.Current = new SystemBrowser();
            Rumble.Connect();
            GameSetup.Launch(run);
            GameLoop.Play(window, run);
            return 0;
        }
        catch (StartFailure failure)
        {
            // The using declarations have unwound by now, so the lock and the game's window are
            // already gone when the failure's window opens.
            Console.Error.WriteLine(failure.Message);
            StartFailureWindow.Show(failure.Message);
            return StartFailure.ExitCode;
        }
    }
}
