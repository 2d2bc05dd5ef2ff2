using Quivren.Engine.UI;

namespace Quivren.Services;

/// <summary>
/// A notification that slides down from the top of the screen for a few seconds. It is on its template's top node.
/// </summary>
public sealed class NotificationToast : Component
{
    private const float ShownSeconds = 4.5f;
    private const float SlideLagSeconds = 0.07f;
    private const float Gap = 24;

    private float _restingDepth;
    private float _leaveAt = float.MaxValue;

    /// <summary>The whole toast, anchored at the top of the screen.</summary>
    public required Button Card { get; init; }

    public required Label Title { get; init; }

    public required Label Body { get; init; }

    /// <param name="notification">What it says.</param>
    /// <param name="slot">How many toasts are above it.</param>
    /// <param name="tapped">Called at most once.</param>
    public void Show(PostedNotification notification, int slot, Action tapped) =>
        Show(notification.Title, notification.Text, slot, tapped, ShownSeconds);

    /// <param name="title">The first line.</param>
    /// <param name="text">What follows it.</param>
    /// <param name="slot">How many toasts are above it.</param>
    /// <param name="tapped">Called at most once.</param>
    /// <param name="seconds">How long it stays, unless it is tapped.</param>
    public void Show(string title, string text, int slot, Action tapped, float seconds)
    {
        (Title.Markup, Title.Text) = (false, title);
        (Body.Markup, Body.Text) = (false, text);
        _restingDepth = (slot + 0.5f) * (Card.Rect.Height + Gap) + Gap;
        _leaveAt = Time.Real + seconds;
        Card.Rect.Offset = new Vector2(0, Card.Rect.Height);
        Card.Clicked += () =>
        {
            Card.ClearListeners();
            _leaveAt = Time.Real;
            tapped();
        };
    }

    // No tween, because the game stops all tweens between levels.
    protected override void OnFrame()
    {
        var rect = Card.Rect;
        bool leaving = Time.Real >= _leaveAt;
        float target = leaving ? rect.Height : -_restingDepth;
        rect.Offset = new Vector2(0, float.Lerp(rect.Offset.Y, target, Maths.Damping(SlideLagSeconds, Time.RealDelta)));
        if (leaving && rect.Offset.Y > rect.Height / 2)
        {
            Node.Destroy();
        }
    }
}
