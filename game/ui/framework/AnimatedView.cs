using Osterby.Animations;

namespace Osterby.Views;

/// <summary>A view that opens and closes with an animation, and takes no touches meanwhile.</summary>
public class AnimatedView : View
{
    /// <summary>Covers the screen behind the content while the view is open.</summary>
    public SceneNode? backgroundBlocker { get; init; }

    /// <summary>Covers everything, the content too, while an animation runs.</summary>
    public SceneNode? screenBlocker { get; init; }

    public required SceneNode contentRoot { get; init; }

    public IAnimation openAnimation { get; init; } = new ScaleAnimation { open = true };

    public IAnimation closeAnimation { get; init; } = new ScaleAnimation { easeMode = Ease.InBack };

    public void ToggleScreenBlocker(bool state) => screenBlocker?.Active = state;

    protected override void Open(Action onComplete)
    {
        backgroundBlocker?.Active = true;
        ToggleScreenBlocker(true);
        openAnimation.Play(contentRoot, () =>
        {
            ToggleScreenBlocker(false);
            onComplete();
        });
    }

    protected override void Close(Action onComplete)
    {
        ToggleScreenBlocker(true);
        closeAnimation.Play(contentRoot, () =>
        {
            backgroundBlocker?.Active = false;
            ToggleScreenBlocker(false);
            onComplete();
        });
    }

    protected override void ToggleImmediate(bool state)
    {
        // A closing animation leaves the content shrunk to nothing.
        contentRoot.LocalScale = Vector3.One;
        contentRoot.Active = state;
        backgroundBlocker?.Active = state;
        ToggleScreenBlocker(false);
    }
}
