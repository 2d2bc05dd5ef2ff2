namespace Quivren.Engine;

/// <summary>A ribbon through points of the world, turned to face the camera.</summary>
public class Line : Drawable
{
    public List<Vector3> Points { get; } = [];

    public Material Material { get; set; } = new() { Unlit = true, Blend = Blend.Transparent };

    /// <summary>In metres, at the first point.</summary>
    public float StartWidth { get; set; } = 0.03f;

    public float EndWidth { get; set; } = 0.03f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;
}
