using Quivren.Playtest;

namespace Quivren.Desktop.Tests;

public class StartTests
{
    private const int BelowCaption = 22;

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
    public void The_game_opens_fitted_to_the_monitor_takes_a_click_keeps_a_second_copy_off_its_saves_and_quits_cleanly()
    {
        var confirm = FirstButton();
        using var display = new VirtualDisplay();
        string data = Path.Combine(display.Folder, "data");
        using var game = ChildProcess.Game(display.Name, "--data-dir", data);

        Patience.Until(() => IsGreen(display.Capture()[(int)confirm.X, (int)confirm.Y - BelowCaption]));
        var welcome = display.Capture();
        display.Click(confirm);
        Patience.Until(() => Log().Contains("Entering Game...", StringComparison.Ordinal));
        Patience.Until(() => display.Capture().DifferenceFrom(welcome) > 0.5f);

        Assert.Equal((540, 960), (welcome.Width, welcome.Height));
        AssertRefused("another copy", ChildProcess.Game(display.Name, "--data-dir", data), display);
        Assert.Equal(0, game.Terminate().ExitCode);
        Assert.DoesNotMatch(@"\d (Error|Exception):", Log());

        string Log() => File.ReadAllText(Path.Combine(data, "logs", "quivren.log"));
    }

    // A player who starts the game from a file manager sees no console.
    [WindowFact]
    public void A_data_folder_that_cannot_be_written_is_told_in_a_window_too()
    {
        using var display = new VirtualDisplay();
        string underAFile = Path.Combine(display.Folder, "Xvfb_screen0", "data");

        AssertRefused("cannot be written", ChildProcess.Game(display.Name, "--data-dir", underAFile), display);
    }

    [WindowFact]
    public void A_log_folder_that_is_a_file_is_told_once_on_the_console_and_the_game_plays_on()
    {
        var confirm = FirstButton();
        using var display = new VirtualDisplay();
        string data = Path.Combine(display.Folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "logs"), "");
        using var game = ChildProcess.Game(display.Name, "--data-dir", data);

        Patience.Until(() => IsGreen(display.Capture()[(int)confirm.X, (int)confirm.Y - BelowCaption]));
        var welcome = display.Capture();
        display.Click(confirm);
        Patience.Until(() => display.Capture().DifferenceFrom(welcome) > 0.5f);
        var (exitCode, errors) = game.Terminate();

        Assert.Equal(0, exitCode);
        string said = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"The log cannot be written to '{Path.Combine(data, "logs", "quivren.log")}'", said, StringComparison.Ordinal);
    }

    /// <summary>Where a new player's first button comes to rest, by a copy of the game without a window.</summary>
    private static Vector2 FirstButton()
    {
        using var twin = new TestGame();
        twin.Pass(5);
        return twin.Button("Confirm and play").Point;
    }

    private static bool IsGreen(Color color) => color is { G: > 0.6f, R: < 0.5f, B: < 0.4f };

    /// <param name="reason">What the one line says.</param>
    /// <param name="game">The game, which is told to end.</param>
    /// <param name="shownOn">The display where the game also says it in a window, which it then closes.</param>
    private static void AssertRefused(string reason, ChildProcess game, VirtualDisplay? shownOn = null)
    {
        using (game)
        {
            shownOn?.ClickWindow(StartFailureWindow.Title);
            var (exitCode, errors) = game.Finish();
            Assert.Contains(reason, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
            Assert.InRange(exitCode, 1, 2);
        }
    }
}
