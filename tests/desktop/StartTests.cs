namespace Quivren.Desktop.Tests;

public class StartTests
{
    [WindowFact]
    public void What_keeps_the_game_from_starting_is_said_in_one_line()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        string data = Path.Combine(display.Folder, "data");
        string underAFile = Path.Combine(display.Folder, "Xvfb_screen0", "data");

        AssertRefused("no display", ChildProcess.Game("", "--data-dir", data));
        AssertRefused("no OpenGL", ChildProcess.Game(display.Name, "--data-dir", data));
        AssertRefused("'--fullscreen'", ChildProcess.Game(display.Name, "--fullscreen"));
        AssertRefused("cannot be written", ChildProcess.Game(display.Name, "--data-dir", underAFile));
    }

    [WindowFact]
    public void The_game_opens_fitted_to_the_monitor_keeps_a_second_copy_off_its_saves_and_quits_cleanly()
    {
        using var display = new VirtualDisplay();
        string data = Path.Combine(display.Folder, "data");
        using var game = ChildProcess.Game(display.Name, "--data-dir", data);

        Patience.Until(() => display.Capture().Bitmap.Pixels.Distinct().Count() > 100);
        Assert.Equal((540, 960), (display.Capture().Width, display.Capture().Height));
        AssertRefused("another copy", ChildProcess.Game(display.Name, "--data-dir", data));

        Assert.Equal(0, game.Terminate().ExitCode);
        Assert.DoesNotMatch(@"\d (Error|Exception):", File.ReadAllText(Path.Combine(data, "logs", "quivren.log")));
    }

    private static void AssertRefused(string reason, ChildProcess game)
    {
        using (game)
        {
            var (exitCode, errors) = game.Finish();
            Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
            Assert.InRange(exitCode, 1, 2);
        }
    }
}
