using System.Runtime.CompilerServices;
using CorvaneGames.LumoraModule;

namespace Quivren.Playtest;

/// <summary>The half of the bot that gets from one level to the next, taking the plain way on from every screen by the pointer.</summary>
public sealed class ScreenWalk(TestGame game)
{
    private const float LongestWalkSeconds = 120;
    private const float LongestWaitForButton = 20;
    private const int FramesBetweenLooks = 3;

    /// <summary>A level is on, and no screen is over it.</summary>
    public bool IsPlaying => game.InGameScene
        && LevelManager.Instance.CurrentLevel is { IsOver: false }
        && !GameManager.Instance.firstSession
        && UIManager.Instance is { AnyPopupActive: false, Fade.Node.Active: false, mapView.Node.Active: false }
        && !IsInterrupted
        && !Popups.Interrupting;

    private static bool IsInterrupted => Lumora.Interstitial.IsShowing || Lumora.RewardedVideo.IsShowing || Lumora.AppOpen.IsShowing;

    /// <summary>Where a press would reach the widget and be taken, if anywhere.</summary>
    public static Vector2? PointToPress(Component widget) => UiPointer.IsInteractable(widget.Node) ? UiProbe.PointOn(widget.Node) : null;

    /// <summary>Goes on to the next level after a win, and to the same one again after a loss.</summary>
    public float UntilPlaying() => Until(() => IsPlaying);

    /// <summary>Presses on through every screen until the condition holds; answers the seconds that took.</summary>
    /// <exception cref="TimeoutException">A dead end.</exception>
    public float Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Go(condition, () => what, LongestWalkSeconds, () => Popups.Interruption(Dealing.Aside) ?? WayOn());

    /// <summary>Waits for the condition, pressing nothing but what puts away a prompt or a finished ad.</summary>
    /// <exception cref="TimeoutException">It did not come about.</exception>
    public float SitThrough(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", float mostSeconds = 60) =>
        Go(() => !IsInterrupted && condition(), () => what, mostSeconds, () => Popups.Interruption(Dealing.Interrupts));

    /// <summary>
    /// Waits in the same way until <paramref name="find"/> answers a point to press, and answers it; meanwhile it puts away
    /// what comes up over the <paramref name="target"/>, as a player would.
    /// </summary>
    /// <exception cref="InvalidOperationException">Something that the bot does not know covers the target.</exception>
    public Vector2 Reach(Func<Vector2?> find, string name, Func<SceneNode?> target)
    {
        Vector2? point = null;
        Go(IsAtRest, () => $"the button '{name}', under {Popups.Covering(target())}", LongestWaitForButton,
            () => point is null && target() is var wanted
                ? Popups.Interruption(Dealing.Unasked, wanted) ?? Popups.ClearWayTo(wanted)
                : null);
        return point.GetValueOrDefault();

        // A button that is still sliding in would be gone from under the pointer by the release.
        bool IsAtRest()
        {
            (var before, point) = (point, find());
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 2;
        }
    }

    private Vector2? WayOn()
    {
        if (!game.InGameScene)
        {
            return null;
        }

        var lootBox = game.Screen<LootBoxViewModel>().view;
        Component[] ways =
        [
            game.Screen<StartMenuViewModel>().view.tapToPlayButton,
            game.Screen<VictoryViewModel>().view.continueButton,
            game.Screen<DefeatViewModel>().view.retryButton,
            lootBox.continueButton,
            lootBox.simpleClaimButton,
            UIManager.Instance.mapView.continueButton,
        ];
        return ways.Select(PointToPress).FirstOrDefault(point => point is not null)
            ?? ways.Select(way => Popups.ClearWayTo(way.Node)).FirstOrDefault(point => point is not null);
    }

    private float Go(Func<bool> condition, Func<string> what, float mostSeconds, Func<Vector2?> nextPress)
    {
        game.Run.MakeCurrent();
        float began = Time.Real;
        for (int frame = 0; !condition(); frame++)
        {
            if (Time.Real - began > mostSeconds)
            {
                throw new TimeoutException(
                    $"Waited {mostSeconds} s for {what()}. Within reach: {string.Join(", ", UiProbe.Buttons())}.\n"
                    + string.Join('\n', game.UnexpectedErrors.Distinct().Take(3)));
            }

            if (frame % FramesBetweenLooks == 0 && nextPress() is { } point)
            {
                game.Click(point);
            }
            else
            {
                game.Step();
            }
        }

        return Time.Real - began;
    }
}
