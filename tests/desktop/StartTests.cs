/*
 * Starts the built game as a separate process and checks what it tells a player who cannot start
 * it, and that it opens, plays and quits on a virtual screen. Tests that need a picture make their
 * own VirtualDisplay, whose folder also holds the game's data folder, and read the outcome from
 * screen captures, the log, standard error and the exit code. Starts that must fail go through
 * AssertRefused, which closes the message window if one is expected and demands a single line on
 * standard error. The two tests of an unusable lock need no display and make their own temporary
 * folder.
 */
using System.Globalization;
using System.Runtime.Versioning;
using Quivren.Playtest;

namespace Quivren.Desktop.Tests;

public class StartTests
{
    /// <summary>
    /// Screen points count up from the bottom, so taking this from the button's Y samples a pixel
    /// lower on the button than the point that is clicked.
    /// </summary>
    private const int BelowCaption = 22;
    private const string LockFile = "quivren.lock";
    /// <summary>
    /// Serves as both user and group number when root starts the game through setpriv.
    /// </summary>
    private const int Nobody = 65534;

    /// <summary>The game reaches its lock in well under a second; a start held by what stands there would never end.</summary>
    private static readonly TimeSpan QuickRefusal = TimeSpan.FromSeconds(15);

    [WindowFact]
    public void What_keeps_the_game_from_starting_is_said_in_one_line()
    {
        // Turning the GLX extension off gives a display that exists but offers no OpenGL.
        using var display = new VirtualDisplay("-extension", "GLX");
        string data = Path.Combine(display.Folder, "data");
        // Xvfb keeps its screen in the regular file Xvfb_screen0, so no folder can be made beneath
        // that path, not even by root.
        string underAFile = Path.Combine(display.Folder, "Xvfb_screen0", "data");

        // No display is handed to AssertRefused in these four cases, so the game has to end by
        // itself within QuickRefusal, without a click.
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
        // Declared after the display and so disposed before it: the game is dead by the time the
        // display deletes the folder that holds its data.
        using var game = ChildProcess.Game(display.Name, "--data-dir", data);

        // Green at this spot shows that the window is drawn and the button has arrived, so the
        // click cannot come too early.
        Patience.Until(() => IsGreen(display.Capture()[(int)confirm.X, (int)confirm.Y - BelowCaption]));
        var welcome = display.Capture();
        display.Click(confirm);
        Patience.Until(() => Log().Contains("Entering Game...", StringComparison.Ordinal));
        Patience.Until(() => display.Capture().DifferenceFrom(welcome) > 0.5f);

        Assert.Equal((540, 960), (welcome.Width, welcome.Height));
        // The first copy is still running on the same data folder, which is what makes this start
        // fail.
        AssertRefused("another copy", ChildProcess.Game(display.Name, "--data-dir", data), display);
        Assert.Equal(0, game.Terminate().ExitCode);
        // Read after the game has ended, so that errors logged while it shuts down count too. The
        // pattern wants a digit and a space before the word, as in "7 Error:".
        Assert.DoesNotMatch(@"\d (Error|Exception):", Log());

        // Throws while the file does not exist, and Patience.Until does not catch that, so it is
        // called only once the window has been drawn.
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
        // An empty file takes the name of the log folder, so "logs/quivren.log" cannot be created.
        // With no log to read, the test follows the game by its picture alone.
        File.WriteAllText(Path.Combine(data, "logs"), "");
        using var game = ChildProcess.Game(display.Name, "--data-dir", data);

        Patience.Until(() => IsGreen(display.Capture()[(int)confirm.X, (int)confirm.Y - BelowCaption]));
        var welcome = display.Capture();
        display.Click(confirm);
        Patience.Until(() => display.Capture().DifferenceFrom(welcome) > 0.5f);
        var (exitCode, errors) = game.Terminate();

        Assert.Equal(0, exitCode);
        // Standard error is collected over the whole run, so a warning repeated at a later log
        // entry would fail here.
        string said = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"The log cannot be written to '{Path.Combine(data, "logs", "quivren.log")}'", said, StringComparison.Ordinal);
    }

    /// <summary>
    /// The empty display would be a reason to refuse as well. Expecting the lock's reason instead
    /// fixes the order: the lock is tried before the display. Opening a pipe can block until
    /// something opens its other end, which QuickRefusal would expose.
    /// </summary>
    [Theory]
    [InlineData("folder", "is a folder")]
    [InlineData("pipe", "is a pipe, a device or a socket")]
    [InlineData("link to nothing", "is a link that leads to no file")]
    [InlineData("link to a folder", "is a link that leads to no file")]
    public void A_lock_that_cannot_be_opened_is_told_for_what_it_is_at_once(string standing, string said)
    {
        string data = Directory.CreateTempSubdirectory("quivren-").FullName;
        string lockFile = Path.Combine(data, LockFile);
        try
        {
            // The last arm takes "link to a folder" and makes the folder that the link leads to.
            _ = standing switch
            {
                "folder" => Directory.CreateDirectory(lockFile),
                "pipe" => MakePipe(lockFile),
                "link to nothing" => File.CreateSymbolicLink(lockFile, Path.Combine(data, "gone")),
                _ => File.CreateSymbolicLink(lockFile, Directory.CreateDirectory(Path.Combine(data, "logs")).FullName),
            };

            string line = AssertRefused(said, ChildProcess.Game("", "--data-dir", data));

            Assert.Contains($"'{lockFile}'", line, StringComparison.Ordinal);
            Assert.Contains("--data-dir", line, StringComparison.Ordinal);
            // Opening a dangling link in a mode that creates files would make its target, here
            // "gone".
            Assert.False(File.Exists(Path.Combine(data, "gone")), "Nothing is made at the end of a link.");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // Root may open any file, so as root the game runs as the ordinary user that every Debian system has, on root's file.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_lock_file_that_the_player_may_not_open_is_told_as_such()
    {
        string data = Directory.CreateTempSubdirectory("quivren-").FullName;
        string lockFile = Path.Combine(data, LockFile);
        try
        {
            File.WriteAllText(lockFile, "");
            const UnixFileMode Anyone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
            // A new temporary folder is open to its owner only. Without this the game, run as
            // another user, could not even enter it and would fail for a different reason than the
            // lock.
            File.SetUnixFileMode(data, Anyone);
            // For root, read and write for the owner alone shuts the other user out. For an
            // ordinary user the file is the player's own, so even the owner's rights have to go.
            File.SetUnixFileMode(lockFile, Environment.IsPrivilegedProcess ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None);
            var game = Environment.IsPrivilegedProcess
                ? ChildProcess.GameAs(Nobody, "", "--data-dir", data)
                : ChildProcess.Game("", "--data-dir", data);

            string line = AssertRefused("you may not open the lock file", game);

            Assert.Contains($"'{lockFile}'", line, StringComparison.Ordinal);
            Assert.Contains("--data-dir", line, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Each line is a format whose {0} becomes the lock's path. Turkish stands for a language
    /// without a translation and gets the English text.
    /// </summary>
    [WindowTheory]
    [InlineData("de_DE.UTF-8", "Quivren kann nicht starten", "Quivren kann nicht starten: '{0}' ist ein Ordner")]
    [InlineData("es_MX.UTF-8", "Quivren no puede iniciarse", "Quivren no puede iniciarse: '{0}' es una carpeta")]
    [InlineData("tr_TR.UTF-8", "Quivren cannot start", "Quivren cannot start: '{0}' is a folder")]
    public void The_refusal_speaks_the_systems_language_or_English(string locale, string title, string line)
    {
        using var display = new VirtualDisplay();
        string data = Path.Combine(display.Folder, "data");
        string lockFile = Path.Combine(data, LockFile);
        // Makes the data folder and, inside it, a folder in the lock's place, which is the cause
        // that the expected lines name.
        Directory.CreateDirectory(lockFile);

        AssertRefused(string.Format(CultureInfo.InvariantCulture, line, lockFile), ChildProcess.GameIn(locale, display.Name, "--data-dir", data), display, title);
    }

    /// <summary>Where a new player's first button comes to rest, by a copy of the game without a window.</summary>
    private static Vector2 FirstButton()
    {
        // The point is used unchanged on the real window, so the twin has to lay out its screen at
        // the same size. The five seconds let the button finish moving.
        using var twin = new TestGame();
        twin.Pass(5);
        return twin.Button("Confirm and play").Point;
    }

    /// <summary>
    /// The upper bounds on red and blue keep out white and pale colours, which have plenty of green
    /// too.
    /// </summary>
    private static bool IsGreen(Color color) => color is { G: > 0.6f, R: < 0.5f, B: < 0.4f };

    /// <param name="reason">What the one line says.</param>
    /// <param name="game">The game, which is told to end.</param>
    /// <param name="shownOn">The display where the game also says it in a window, which it then closes.</param>
    /// <param name="title">The window's title, which is in the game's language.</param>
    /// <returns>The line.</returns>
    private static string AssertRefused(string reason, ChildProcess game, VirtualDisplay? shownOn = null, string title = "Quivren cannot start")
    {
        // Takes over the process: it is killed and disposed here even when an assertion fails, so
        // callers need no using of their own.
        using (game)
        {
            // On a busy machine a click can come before the window's first frame looks for one, so it is given again.
            if (shownOn is not null)
            {
                Patience.Until(() =>
                {
                    shownOn.ClickWindow(title);
                    return game.Ends(TimeSpan.FromSeconds(2));
                });
            }

            // After the clicks the game has already ended, so the longer default limit costs
            // nothing there.
            var (exitCode, errors) = game.Finish(shownOn is null ? QuickRefusal : null);
            string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains(reason, line, StringComparison.Ordinal);
            // Neither a normal exit with 0 nor a crash passes; an abort, for example, is reported
            // as 134.
            Assert.InRange(exitCode, 1, 2);
            return line;
        }
    }

    /// <summary>
    /// Returns a FileSystemInfo only to fit the switch that calls it. The FileInfo does not open
    /// the pipe.
    /// </summary>
    private static FileSystemInfo MakePipe(string path)
    {
        using var tool = new ChildProcess("mkfifo", "", path);
        Assert.Equal(0, tool.Finish().ExitCode);
        return new FileInfo(path);
    }
}
