namespace Quivren.Engine;

/// <summary>
/// Triangles to draw. A mesh never changes once made, so any number of renderers may share it.
/// The front of a triangle (a, b, c) is the side that cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh(Vector3[] positions, int[] indices)
{
    private Vector3[]? _normals;

    public Vector3[] Positions { get; } = positions;

    /// <summary>Three for each triangle.</summary>
    public int[] Indices { get; } = indices;

    /// <summary>When not given, the mean of the triangles around each vertex: flat facets where no vertex is shared.</summary>
    public Vector3[] Normals
    {
        get => _normals ??= MeanNormals();
        init => _normals = value;
    }

    public Color[]? Colors { get; init; }

    /// <summary>Texture coordinates, with (0, 0) at the picture's top left.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>The light that each vertex gives off while the sky's <see cref="Sky.Lamps"/> are on: windows, lanterns.</summary>
    public Color[]? Glow { get; init; }

    public BoneWeights[]? Skin { get; init; }

    /// <summary>How many indices each material of the renderer takes, in order. When not given, the mesh is one part.</summary>
    public int[] Parts { get; init; } = [indices.Length];

    public Bounds Bounds { get; } = Bounds.Around(positions);

    public int TriangleCount => Indices.Length / 3;

    private Vector3[] MeanNormals()
    {
        var sums = new Vector3[Positions.Length];
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            sums[a] += normal;
            sums[b] += normal;
            sums[c] += normal;
        }

        return Array.ConvertAll(sums, sum => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY);
    }
}
