namespace Quivren.Content;

/// <summary>
/// The words that screens are written in. Each makes a piece in the middle of a parent piece and answers it; the words of
/// <see cref="Placing"/> then put it in its place. Measures are canvas units, of which 1080 by 1920 are always on screen.
/// </summary>
public static partial class Kit
{
    /// <summary>A new canvas under a node; answers a piece that fills it.</summary>
    public static UiRect AddCanvas(this SceneNode parent, string name, int order, bool overBanner = false)
    {
        var node = new SceneNode(name, parent) { Layer = Canvas.Layer };
        node.Add(new Canvas { Order = order, IgnoresInset = overBanner });
        return node.AddChild("Screen").AsLayer();
    }

    /// <summary>Makes a piece of a node, such as the top of a template.</summary>
    public static UiRect AsBox(this SceneNode node, float width, float height) =>
        (node.Find<UiRect>() ?? node.Add<UiRect>()).Sized(width, height);

    /// <summary>Makes a node a piece that fills its parent.</summary>
    public static UiRect AsLayer(this SceneNode node) => node.AsBox(0, 0).Stretched();

    /// <summary>An unseen rectangle.</summary>
    public static UiRect Box(this Component parent, string name, float width = 0, float height = 0) =>
        parent.Node.AddChild(name).AsBox(width, height);

    /// <summary>An unseen rectangle that fills its parent.</summary>
    public static UiRect Layer(this Component parent, string name) => parent.Box(name).Stretched();

    /// <summary>As tall as its parent, but no wider than a phone: it keeps controls together in a wide window.</summary>
    public static UiRect Portrait(this Component parent, string name) => parent.Box(name, Canvas.ReferenceSize.X)
        .With(rect => (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1)));

    /// <summary>Lines up its active children from the left, and is as wide as they are.</summary>
    public static StackLayout Row(this Component parent, float spacing, float height = 0) =>
        parent.Box("Row", 0, height).Node.Add(new StackLayout { Spacing = spacing, FitsContent = true });

    /// <summary>Lines up its active children from the top, and is as tall as they are.</summary>
    public static StackLayout Column(this Component parent, float spacing, float width = 0) =>
        parent.Box("Column", width).Node.Add(new StackLayout { Vertical = true, Spacing = spacing, FitsContent = true });

    /// <summary>A window on a column, its <see cref="ScrollView.Content"/>, that scrolls.</summary>
    public static ScrollView Scroll(this Component parent, float width, float height, float spacing = 16)
    {
        var window = parent.Box("Scroll", width, height).Node.Add<ClipArea>();
        return window.Node.Add(new ScrollView { Content = window.Column(spacing).Wide().Rect });
    }

    /// <summary>A window on pages that lie a stride apart.</summary>
    public static Pager Pages(this Component parent, float width, float height, Vector2 stride, float endMargin = 0)
    {
        var window = parent.Box("Pager", width, height).Node.Add<ClipArea>();
        return window.Node.Add(new Pager { Content = window.Box("Pages"), Stride = stride, EndMargin = endMargin });
    }
}
