namespace Quivren.Engine.UI;

/// <summary>A widget that is seen.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(DrawList list);
}
