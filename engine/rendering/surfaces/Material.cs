namespace Quivren.Engine;

/// <summary>How a surface answers light. Its colour is the product of vertex colour, tint and texture.</summary>
public sealed class Material
{
    public Color Tint { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Texture? NormalMap { get; set; }

    /// <summary>Light of its own, by day and by night.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The strength of the sun's glint, from 0 (cloth) to 1 (glass).</summary>
    public float Gloss { get; set; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    public Blend Blend { get; set; }
}
