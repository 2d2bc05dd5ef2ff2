namespace Quivren.Engine;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Drawable
{
    public required Mesh Mesh { get; set; }

    /// <summary>One for each part of the mesh; the last serves for any further parts.</summary>
    public Material[] Materials { get; set; } = [new()];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// A promise that it seldom moves, so that its shadow is drawn once and kept. Moving or removing it is allowed,
    /// but each such frame redraws every kept shadow.
    /// </summary>
    public bool Static { get; set; }

    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);
}
