namespace Quivren.Engine.UI;

/// <summary>
/// Gives a node a rectangle, anchored in its parent's. Measures are canvas units with Y up. The node's position is the
/// rectangle's pivot, so moving, turning and scaling the node does the same to the rectangle.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Area _parent;
    private Vector2 _anchorPoint;

    /// <summary>
    /// Shares of the parent's rectangle. Where they differ from <see cref="AnchorMax"/>, the rectangle stretches.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point, in shares of this rectangle, that the node's position stands for.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The size; along an axis that stretches, what is added to the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y) - _anchorPoint;
        set => Node.LocalPosition = new Vector3(_anchorPoint + value, Node.LocalPosition.Z);
    }

    public float Width => Area.Width;

    public float Height => Area.Height;

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area
    {
        get
        {
            var size = Vector2.Max(Vector2.Zero, _parent.Size * (AnchorMax - AnchorMin) + Size);
            return new Area(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The rectangle's bounds in pixels.</summary>
    public Area ScreenArea => Area.Transform(ToScreen);

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref Node.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>A pixel of the screen in the node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        _ = Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public bool Covers(Vector2 screenPoint) => Area.Contains(FromScreen(screenPoint));

    /// <summary>Moves the node so that its rectangle's middle lies at a point of its parent's space.</summary>
    internal void CenterOn(Vector2 point) => Node.LocalPosition = new Vector3(point - Area.Center, 0);

    internal void FitInto(Area parent)
    {
        // The node's position is the one truth, so that tweens may write it; the rectangle only follows its anchor's moves.
        var anchorPoint = parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        Node.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
        (_parent, _anchorPoint) = (parent, anchorPoint);
    }
}
