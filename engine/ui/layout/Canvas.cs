namespace Quivren.Engine.UI;

/// <summary>
/// The top of a tree of UI nodes, laid over the screen. It is scaled so that <see cref="ReferenceSize"/> always fits, and
/// grows along the other axis; under it a node's world position is its pixel on the screen.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The layer of UI nodes.</summary>
    public const int Layer = 5;

    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>The height, in canvas units, of a strip at the bottom of the screen that the canvases keep clear of.</summary>
    public static float BottomInset
    {
        get => CanvasSet.Current.BottomInset;
        set => CanvasSet.Current.BottomInset = value;
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => Math.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / (ReferenceSize.Y + BottomInset));

    /// <summary>The live canvases, from back to front.</summary>
    public static IReadOnlyList<Canvas> All => CanvasSet.Current.Canvases;

    /// <summary>Higher ones are drawn later and take the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>Reaches over the bottom strip too.</summary>
    public bool IgnoresInset { get; init; }

    public Area Area { get; private set; }

    /// <summary>Lays out at once, instead of at the end of the frame, and includes the nodes that are switched off.</summary>
    public void LayOutAll() => LayOut(includeInactive: true);

    internal void LayOut(bool includeInactive)
    {
        var scale = Scale;
        var pixels = new Area(new Vector2(0, IgnoresInset ? 0 : BottomInset * scale), Screen.Size);
        var area = Area.Around(Vector2.Zero, pixels.Size / scale);

        // Hidden nodes follow a change of shape too: the game reads their places, as targets to fly to.
        includeInactive |= area != Area;
        Area = area;
        Node.LocalScale = new Vector3(scale) / (Node.Parent?.WorldScale ?? Vector3.One);
        Node.Position = new Vector3(pixels.Center, 0);
        LayOutChildren(Node, area, includeInactive);
    }

    protected override void OnEnabled()
    {
        CanvasSet.Current.Add(this);
        LayOutAll();
    }

    protected override void OnDisabled() => CanvasSet.Current.Canvases.Remove(this);

    private static void LayOutChildren(SceneNode parent, Area area, bool includeInactive)
    {
        for (var index = 0; index < parent.Children.Count; index++)
        {
            var node = parent.Children[index];
            if (!node.Active && !includeInactive || node.Find<Canvas>() is not null)
            {
                continue;
            }

            // A node without a rectangle only groups: its children are anchored as its own siblings are.
            var rect = node.Find<UiRect>();
            rect?.FitInto(area);
            LayOutChildren(node, rect?.Area ?? area, includeInactive);
            for (var slot = 0; slot < node.Components.Count; slot++)
            {
                if (node.Components[slot] is Widget { Enabled: true } widget)
                {
                    widget.Arrange();
                }
            }
        }
    }
}
