/*
 * Plays from consent to the second level with a simulated mouse on a real window. The game loop
 * holds the test's own thread, while Play runs on another and points, presses and waits. Reads of
 * the game's state go through run.Ask, and Patience repeats a condition until it holds.
 * ShootWhenReady takes one turn, with Aim correcting the drag until the shot is on target.
 */
using Quivren.Playtest;

namespace Quivren.Desktop.Tests;

/// <summary>
/// The first minute of the game, in the real window and with a real mouse. The scene is only read, to see where to point.
/// </summary>
[Collection(nameof(SharedDisplay))]
public class NewPlayerTests(SharedDisplay shared)
{
    private const float NearEnoughPixels = 1.5f;

    private VirtualDisplay Display => shared.Display;

    [WindowFact]
    public async Task A_new_player_gets_through_consent_and_the_tutorial_to_the_second_level()
    {
        using var window = new Window();
        using var game = new TestGame();
        window.FitToMonitor();
        window.Show();

        var player = Task.Run(() => Play(game));
        // The continuation runs whether Play ends well or throws, and asks the game to quit.
        // Without it GameLoop.Play would not return after a failed step, and the await below could
        // not report the error.
        _ = player.ContinueWith(_ => game.Run.Post(game.Run.RequestQuit), TaskScheduler.Default);
        GameLoop.Play(window, game.Run);

        await player;
    }

    private static void Await(Run run, Func<bool> condition, string what) => Patience.Until(() => run.Ask(condition), what);

    private static void AwaitText(Run run, string text) => Await(run, () => UiProbe.Shows(text), text);

    private void Play(TestGame game)
    {
        var run = game.Run;
        Click(run, "Confirm");
        AwaitText(run, "Loading");
        Click(run, "Tap to play");
        AwaitText(run, "Press and hold to aim");
        while (run.Ask(() => LevelManager.Instance.IsPlaying))
        {
            ShootWhenReady(run);
        }

        Assert.True(run.Ask(() => PlayerData.DidQuivrenTutorial));
        AwaitText(run, "Victory");
        // Kept to compare with the last picture, which must differ clearly: the state alone would
        // not show that the window was redrawn.
        var victory = Display.Capture();
        Click(run, "Continue");
        Await(run, () => UIManager.Instance.mapView.Node.Active, "the map");
        Click(run, "Continue");
        AwaitText(run, "LEVEL 2");
        Await(run, () => PlayerController.Instance.CanAim, "the second level's first cover");
        Assert.True(run.Ask(() => game.Coins) > 2000);
        Assert.True(Display.Capture().DifferenceFrom(victory) > 0.3f);
    }

    private void ShootWhenReady(Run run)
    {
        // The level may end instead of giving another turn, so the wait accepts either, and the
        // check after it tells which one came.
        Await(run, () => PlayerController.Instance.CanAim || !LevelManager.Instance.IsPlaying, "the next turn");
        if (!run.Ask(() => LevelManager.Instance.IsPlaying))
        {
            return;
        }

        Display.MoveTo(new Vector2(270, 340));
        Display.Press();
        // Aiming starts only with the bow drawn.
        Await(run, () => PlayerController.Instance.shotState == ShotState.ShotisReady, "the drawn bow");
        Patience.Until(() => Aim(run));
        if (!run.Ask(() => PlayerData.DidQuivrenTutorial))
        {
            AwaitText(run, "Release to shoot");
        }

        // The count is read before the release, since afterwards it might already be lower and the
        // wait for one arrow less would not end.
        int arrows = run.Ask(() => Gun.gun.Clip);
        Display.Release();
        Await(run, () => Gun.gun.Clip == arrows - 1, "the shot");
    }

    /// <summary>Drags towards the enemy, and answers whether the reticle was on it already.</summary>
    private bool Aim(Run run)
    {
        // With no enemy to aim at the answer is false, and the caller's Patience asks again.
        if (run.Ask(Archer.DragToEnemy) is not { } drag)
        {
            return false;
        }

        // A remaining drag of 1.2 pixels is good enough by itself, one of 6 only if the crosshair
        // is on a target, and one of 12 calls for another move.
        bool onTarget = drag.Length() < NearEnoughPixels || run.Ask(() => drag.Length() < 10 && Gun.gun.CrosshairTarget());
        if (!onTarget)
        {
            // The mouse moves by whole pixels. Rounding leaves at most half a pixel on each axis,
            // about 0.7 together, which is under the limit of 1.5.
            Display.MoveBy((int)MathF.Round(drag.X), (int)MathF.Round(drag.Y));

            // Or the same drag would be made again before the game has seen this one.
            long frame = run.Ask(() => Time.Frame);
            Await(run, () => Time.Frame > frame + 3, "the drag to arrive");
        }

        return onTarget;
    }

    /// <summary>Clicks a button once it has come to rest, putting away any ad that is in the way.</summary>
    private void Click(Run run, string name)
    {
        Vector2? point = null;
        Patience.Until(
            () =>
            {
                // An ad can appear at any poll, so it is looked for each time and not just once.
                if (run.Ask(() => UiProbe.FindButton("Close ad")) is { } ad)
                {
                    Display.Click(ad.Point);
                }

                var before = point;
                // A button that is missing or not interactable gives null, which starts the
                // comparison over. Two polls in a row must find the same point, so a button that
                // is still sliding in is not clicked where it no longer is.
                point = run.Ask<Vector2?>(() => UiProbe.FindButton(name) is { Interactable: true } found ? found.Point : null);
                return point is not null && point == before;
            },
            name);
        Display.Click(point.GetValueOrDefault());
    }
}
