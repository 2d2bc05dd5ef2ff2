/*
 * Walks each canvas's tree parent first, so that children cover their parent and later siblings
 * cover earlier ones. Visit leaves the current graphic's matrix, clip and alpha in fields; the
 * graphic's Draw then calls Add, which stamps them on each quad.
 */
using System.Runtime.InteropServices;

namespace Quivren.Engine.UI;

/// <summary>What the canvases show, as quads from back to front. Whoever draws keeps one and collects it in each frame.</summary>
public sealed class DrawList
{
    private readonly List<UiQuad> _quads = [];
    private Matrix3x2 _toScreen;
    private Area _clip;
    private float _alpha;

    public ReadOnlySpan<UiQuad> Collect()
    {
        _quads.Clear();
        foreach (var canvas in CanvasSet.Current.Canvases)
        {
            var floor = canvas.IgnoresInset ? 0 : Canvas.BottomInset * Canvas.Scale;
            Visit(canvas.Node, new Area(new Vector2(0, floor), Screen.Size), 1);
        }

        // The span views the list itself, so it is good only until the next Collect clears and
        // refills it.
        return CollectionsMarshal.AsSpan(_quads);
    }

    /// <summary>Takes a quad in the space of the node that is being drawn.</summary>
    internal void Add(in UiQuad quad) => _quads.Add(quad with
    {
        Place = quad.Place.Transform(_toScreen),
        Color = quad.Color.WithAlpha(quad.Color.A * _alpha),
        Clip = _clip,
    });

    private void Visit(SceneNode node, Area clip, float alpha)
    {
        // Alphas multiply down the tree: a group at 0.5 inside another at 0.5 draws at 0.25.
        alpha *= node.Find<FadeGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
        {
            return;
        }

        for (var slot = 0; slot < node.Components.Count; slot++)
        {
            // Only the graphic is skipped here; the children are still visited, as they may reach
            // outside this rectangle.
            if (node.Components[slot] is Graphic { Enabled: true, Color.A: > 0 } graphic
                && !clip.Intersect(graphic.Rect.ScreenArea).IsEmpty)
            {
                (_toScreen, _clip, _alpha) = (graphic.Rect.ToScreen, clip, alpha);
                graphic.Draw(this);
            }
        }

        clip = node.Find<ClipArea>() is { } cut ? clip.Intersect(cut.Rect.ScreenArea) : clip;
        for (var index = 0; index < node.Children.Count; index++)
        {
            // A nested canvas is in the set itself, so visiting it here would draw it twice.
            if (node.Children[index] is { Active: true } child && child.Find<Canvas>() is null)
            {
                Visit(child, clip, alpha);
            }
        }
    }
}
