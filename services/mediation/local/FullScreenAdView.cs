using Quivren.Engine.UI;

namespace Quivren.Services;

/// <summary>A house ad that covers the screen. It runs on real time, since the game behind it is usually paused.</summary>
public sealed class FullScreenAdView : HouseAdView
{
    public const float SecondsUntilClosable = 1;
    public const float VideoSeconds = 5;

    /// <summary>The ad has run its time. It stays until it is closed.</summary>
    public event Action? Finished;

    public event Action? Closed;

    /// <summary>How long it runs. A video can be closed before that; other ads cannot.</summary>
    public required float Seconds { get; init; }

    public required Picture Progress { get; init; }

    public required IReadOnlyList<Button> CloseButtons { get; init; }

    /// <summary>Switched on until the ad has run its time.</summary>
    public required SceneNode WhileRunning { get; init; }

    public required SceneNode WhenFinished { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var button in CloseButtons)
        {
            button.Clicked += Close;
        }

        Start(Play());
    }

    private IEnumerable<Wait> Play()
    {
        (WhileRunning.Active, WhenFinished.Active) = (true, false);
        for (float played = 0; played < Seconds; played += Time.RealDelta)
        {
            Progress.Fill = played / Seconds;
            yield return Wait.NextFrame;
        }

        Progress.Fill = 1;
        (WhileRunning.Active, WhenFinished.Active) = (false, true);
        Finished?.Invoke();
    }

    private void Close()
    {
        Node.Active = false;
        Node.Destroy();
        Closed?.Invoke();
    }
}
