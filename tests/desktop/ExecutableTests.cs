using Quivren.Playtest;
using Quivren.Services;

namespace Quivren.Desktop.Tests;

/// <summary>
/// The executable as a player gets it, seen only from outside; <c>.ci/publish</c> runs this on the published folder. Where to
/// point is learnt from a copy of the game without a window, and each step is repeated until the game's files show it done.
/// </summary>
public class ExecutableTests
{
    // Long enough for a bow to be drawn on a busy machine. If not, letting go only lowers it again.
    private static readonly TimeSpan DrawTime = TimeSpan.FromSeconds(3);

    [WindowFact]
    public void The_first_level_is_won_with_the_mouse_and_the_win_is_saved()
    {
        var (confirm, tapToPlay, drag) = Rehearse();
        using var display = new VirtualDisplay();
        string data = Path.Combine(display.Folder, "data");
        string log = Path.Combine(data, "logs", "quivren.log");
        string events = Path.Combine(data, EventLog.FileName);
        using var game = ChildProcess.Game(display.Name, "--data-dir", data);

        Repeat(() => display.Click(confirm), log, "Entering Game");
        Repeat(TapOrShoot, events, "level1_complete");

        Assert.Equal(0, game.Terminate().ExitCode);
        Assert.DoesNotMatch(@"\d (Error|Exception):", File.ReadAllText(log));
        using var next = TestGame.AtStartMenu(new GameStart { DataFolder = data });
        Assert.Equal(2, Progress.Now.Level);

        // At the start menu this is a tap, behind the cover a shot, and before either of them nothing.
        void TapOrShoot()
        {
            display.MoveTo(tapToPlay);
            display.Press();
            Thread.Sleep(DrawTime);
            display.MoveBy((int)MathF.Round(drag.X), (int)MathF.Round(drag.Y));
            Thread.Sleep(DrawTime / 3);
            display.Release();
        }
    }

    private static void Repeat(Action step, string file, string untilItHolds) => Patience.Until(
        () =>
        {
            step();
            return File.Exists(file) && File.ReadAllText(file).Contains(untilItHolds, StringComparison.Ordinal);
        },
        untilItHolds);

    private static (Vector2 Confirm, Vector2 TapToPlay, Vector2 Drag) Rehearse()
    {
        using var twin = new TestGame();
        twin.Pass(5);
        var confirm = twin.Button("Confirm").Point;
        var tapToPlay = twin.ToStartMenu().Button("Tap to play").Point;
        twin.Walk.UntilPlaying();
        var archer = new Archer(twin);
        archer.AwaitTurn();
        archer.RaiseBow();
        twin.Pass((float)DrawTime.TotalSeconds);
        return (confirm, tapToPlay, Archer.DragToEnemy() ?? throw new InvalidOperationException("No enemy is in sight."));
    }
}
