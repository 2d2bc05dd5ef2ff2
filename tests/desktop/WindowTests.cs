/*
 * Runs the demo scene in a real window inside the test process and works it with the virtual
 * mouse. The game loop occupies the test's own thread while Play moves the mouse and watches the
 * screen from a task. When Play ends, the loop is asked to quit, and only then does the test look
 * at the outcome.
 */
using Quivren.Playtest;

namespace Quivren.Desktop.Tests;

[Collection(nameof(SharedDisplay))]
public class WindowTests(SharedDisplay shared)
{
    [WindowFact]
    public async Task A_real_mouse_presses_a_button_and_drags_past_the_edge_of_the_screen()
    {
        var display = shared.Display;
        Task player;
        using (var window = new Window())
        {
            using var run = new TestRun();
            var demo = new Template("Demo", root => DemoScene.Build(root)).Create().Get<DemoScene>();
            run.Step();
            var button = demo.NightButton.Node.Position.AsVector2();
            window.FitToMonitor();
            window.Show();

            // The scene belongs to the loop's thread, so the heading is asked for through the run
            // instead of being read from this task.
            player = Task.Run(() => Play(display, button, () => Maths.Wrap(run.Run.Ask(() => demo.View.LocalEuler.Y), 360)));
            // Runs whether Play succeeds or fails; without it GameLoop.Play would not return after
            // a failed assertion.
            _ = player.ContinueWith(_ => run.Run.Post(run.Run.RequestQuit), TaskScheduler.Default);
            GameLoop.Play(window, run.Run);
        }

        // Rethrows a failure from Play, after the window and the run have been disposed.
        await player;
    }

    private static void Play(VirtualDisplay display, Vector2 button, Func<float> heading)
    {
        Patience.Until(() => SkyOf(display).B > 0.8f);
        display.Click(button);
        Patience.Until(() => SkyOf(display).B < 0.5f);
        var before = display.Capture();

        display.MoveTo(new Vector2(270, 600));
        display.Press();
        // Ten moves of 150 make 1500 pixels, more than the screen's width of 1400, so a pointer
        // that stopped at the edge would turn the view too little.
        for (int i = 0; i < 10; i++)
        {
            display.MoveBy(150, 0);
        }

        display.Release();
        // The loop is still running here, since it is asked to quit only after this method ends;
        // otherwise the question would go unanswered.
        Assert.Equal(1500 * DemoScene.DegreesAPixel, heading(), tolerance: 31);
        Patience.Until(() => display.Capture().DifferenceFrom(before) > 0.2f);
    }

    private static Color SkyOf(VirtualDisplay display) => display.Capture()[20, 930];
}
