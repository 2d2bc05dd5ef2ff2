namespace Managers;

public sealed partial class UIManager
{
    private Tween? _fading;

    /// <summary>Covers the screen while levels change. It takes every touch while it is shown.</summary>
    public required FadeGroup Fade { get; init; }

    /// <summary>Fades to black in real time. An overlay that is opaque already runs neither callback.</summary>
    public void FadeIn(Action? onStart, Action? onComplete, float duration, float delay = 0)
    {
        if (Fade.Alpha < 1)
        {
            Fade.Node.Active = true;
            FadeTo(1, duration, delay).OnStart(onStart).OnComplete(onComplete);
        }
    }

    /// <summary>Fades back in real time. An overlay that is clear already runs both callbacks at once.</summary>
    public void FadeOut(Action? onStart, Action? onComplete, float duration, float delay = 0)
    {
        if (Fade.Alpha > 0)
        {
            FadeTo(0, duration, delay).OnStart(onStart).OnComplete(() => Fade.Node.Active = false).OnComplete(onComplete);
        }
        else
        {
            onStart?.Invoke();
            onComplete?.Invoke();
        }
    }

    private Tween FadeTo(float alpha, float duration, float delay)
    {
        _fading?.Kill();
        return _fading = Fade.TweenAlpha(alpha, duration).WithDelay(delay).OnRealTime();
    }
}
