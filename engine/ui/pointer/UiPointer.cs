namespace Quivren.Engine.UI;

/// <summary>What the pointer has to do with the UI in this frame. It is worked out before any component runs.</summary>
public static class UiPointer
{
    /// <summary>A control, or a picture that blocks the pointer, lies under it.</summary>
    public static bool IsOverUi => Tracker.Under is not null;

    /// <summary>
    /// The control that the last press began on, from that frame to the frame of the release. Only a text field stays
    /// selected for longer, until the next press.
    /// </summary>
    public static SceneNode? Selected
    {
        get => Tracker.Selected;
        set => Tracker.Selected = value;
    }

    /// <summary>The tappable node under the pointer.</summary>
    public static SceneNode? Hovered => Tracker.Hovered;

    /// <summary>The tappable node that a release would tap now.</summary>
    public static SceneNode? Pressed => Tracker.Candidate == Tracker.Hovered ? Tracker.Candidate : null;

    private static PointerTracker Tracker => CanvasSet.Current.Pointer;

    /// <summary>The frontmost node that takes the pointer at a pixel of the screen.</summary>
    public static SceneNode? NodeAt(Vector2 point)
    {
        var canvases = CanvasSet.Current.Canvases;
        for (var index = canvases.Count - 1; index >= 0; index--)
        {
            var canvas = canvases[index];
            var inStrip = !canvas.IgnoresInset && point.Y < Canvas.BottomInset * Canvas.Scale;
            if (!inStrip && NodeAt(canvas.Node, point) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The node that a tap at a pixel of the screen would go to.</summary>
    public static SceneNode? TappableAt(Vector2 point) => OwnerOf<ITappable>(NodeAt(point));

    /// <summary>Whether all that take taps on the node are ready for one.</summary>
    public static bool IsInteractable(SceneNode node)
    {
        for (var slot = 0; slot < node.Components.Count; slot++)
        {
            if (node.Components[slot] is ITappable tappable && !(tappable.Interactable && node.Components[slot].Enabled))
            {
                return false;
            }
        }

        return true;
    }

    internal static SceneNode? OwnerOf<T>(SceneNode? node)
        where T : class => (node?.FindAbove<T>() as Component)?.Node;

    private static SceneNode? NodeAt(SceneNode node, Vector2 point)
    {
        if (node.Find<FadeGroup>() is { Alpha: <= 0 } || node.Find<ClipArea>()?.Rect.Covers(point) == false)
        {
            return null;
        }

        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            if (node.Children[index] is { Active: true } child && child.Find<Canvas>() is null && NodeAt(child, point) is { } found)
            {
                return found;
            }
        }

        return TakesPointer(node) && node.Find<UiRect>()?.Covers(point) == true ? node : null;
    }

    private static bool TakesPointer(SceneNode node)
    {
        for (var slot = 0; slot < node.Components.Count; slot++)
        {
            if (node.Components[slot] is { Enabled: true } and (ITappable or IDraggable or Picture { BlocksPointer: true }))
            {
                return true;
            }
        }

        return false;
    }
}
