namespace Osterby.Animations;

/// <summary>Grows the content from nothing, or shrinks it away.</summary>
public sealed class ScaleAnimation : IAnimation
{
    public bool open { get; init; }

    /// <summary>Off by default, because the game's time stands still behind a popup.</summary>
    public bool useTimeScale { get; init; }

    public float duration { get; init; } = 0.12f;

    public Ease easeMode { get; init; } = Ease.OutBack;

    public void Play(SceneNode contentRoot, Action onComplete)
    {
        contentRoot.Active |= open;
        contentRoot.LocalScale = open ? Vector3.Zero : Vector3.One;
        var tween = contentRoot.TweenScale(open ? 1 : 0, duration).WithEase(easeMode).OnComplete(() =>
        {
            contentRoot.Active = open;
            onComplete();
        });
        if (!useTimeScale)
        {
            tween.OnRealTime();
        }
    }
}
