namespace Views;

/// <summary>The movements with which the screens draw the eye to a node.</summary>
public static class WidgetTweens
{
    private const float PopSeconds = 0.25f;
    private const float PulseSeconds = 0.5f;

    /// <summary>Swings the scale to <paramref name="scale"/> and back, without end.</summary>
    public static Tween Pulse(this SceneNode node, float scale) => node.TweenScale(scale, PulseSeconds).Pulsing();

    public static Tween Pulse(this Graphic graphic, Color color) => graphic.TweenColor(color, PulseSeconds).Pulsing();

    public static Tween PopIn(this SceneNode node) => node.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);

    /// <summary>The entrance of a button that has been held back: shows the node and grows it from nothing, in real time.</summary>
    public static Tween PopUp(this SceneNode node, float seconds = 0.1f)
    {
        (node.Active, node.LocalScale) = (true, Vector3.Zero);
        return node.TweenScale(1, seconds).WithEase(Ease.OutBack).OnRealTime();
    }

    /// <summary>Shrinks the node to nothing, then switches it off.</summary>
    public static Tween PopOut(this SceneNode node) =>
        node.TweenScale(0, PopSeconds).WithEase(Ease.InBack).OnComplete(() => node.Active = false);

    private static Tween Pulsing(this Tween tween) => tween.WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true);
}
