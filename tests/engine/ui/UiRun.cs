/*
 * Supplies the UI tests with a canvas and short ways to put boxes and labels on it.
 */
using Quivren.Engine.UI;

namespace Quivren.Engine.Tests;

/// <summary>A run with one canvas, on a screen of half the reference size.</summary>
internal sealed class UiRun : TestRun
{
    public UiRun() => Top = AddCanvas(order: 0);

    public SceneNode Top { get; }

    public static SceneNode AddCanvas(int order) => new SceneNode("Canvas").Add(new Canvas { Order = order }).Node;

    /// <summary>
    /// Sizes and offset are in reference units, two to a pixel at this screen size. With the
    /// default anchors, offset counts from the parent's centre. Without a parent the box goes on
    /// Top.
    /// </summary>
    public UiRect Box(float width, float height, Vector2 offset = default, SceneNode? parent = null)
    {
        var rect = (parent ?? Top).AddChild("Box").Add(new UiRect { Size = new Vector2(width, height) });
        rect.Offset = offset;
        return rect;
    }

    public Label Text(Label label, float width, float height) => Box(width, height).Node.Add(label);
}
