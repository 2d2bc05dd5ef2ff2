namespace Quivren.Playtest;

/// <summary>One captioned cell of a grid, or one strip of frames.</summary>
/// <param name="Caption">Written under it.</param>
/// <param name="Build">Fills in a node that stands at the origin.</param>
public sealed record Exhibit(string Caption, Action<SceneNode> Build)
{
    public Exhibit(string caption, Func<Mesh> mesh)
        : this(caption, node => node.Add(new MeshRenderer { Mesh = mesh() }))
    {
    }

    /// <summary>How long it runs before its picture is taken; a strip's frames are spread over this time.</summary>
    public float Seconds { get; init; }

    /// <summary>In place of the sheet's.</summary>
    public Framing? Framing { get; init; }
}
