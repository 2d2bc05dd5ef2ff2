using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quivren.Content;

/// <summary>Gathers shapes into one flat-shaded mesh.</summary>
/// <remarks>Its loops are optimised from their first call: a level has loaded before the runtime would get round to them.</remarks>
/// <param name="triangles">How many to make room for at once.</param>
public sealed class MeshBuilder(int triangles = 0)
{
    private const float SamePlane = 0.9999f;

    private readonly List<Corner> _vertices = new(triangles * 3);
    private readonly List<Vector3> _normals = new(triangles * 3);
    private readonly List<int> _indices = new(triangles * 3);
    private readonly List<int> _parts = [];

    public MeshBuilder Add(Shape shape) => Add(shape, Matrix4x4.Identity);

    /// <summary>Adds a shape at a place, which must not mirror it.</summary>
    /// <param name="shape">What to add.</param>
    /// <param name="place">Where.</param>
    /// <param name="finish">Changes each corner once it is in place.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder Add(Shape shape, in Matrix4x4 place, Func<Corner, Corner>? finish = null)
    {
        var corners = shape.Corners;
        Span<Corner> placed = stackalloc Corner[3];
        var (plane, planeStart) = (Vector3.Zero, 0);
        for (int first = 0; first < corners.Length; first += 3)
        {
            for (int i = 0; i < 3; i++)
            {
                placed[i] = corners[first + i] with { Position = Vector3.Transform(corners[first + i].Position, place) };
                placed[i] = finish?.Invoke(placed[i]) ?? placed[i];
            }

            // Triangles that follow one another in a plane share their corners: a third fewer vertices to draw.
            var normal = Facet.Of(placed[0].Position, placed[1].Position, placed[2].Position).Normal;
            if (Vector3.Dot(normal, plane) < SamePlane)
            {
                (plane, planeStart) = (normal, _vertices.Count);
            }

            foreach (ref readonly var corner in placed)
            {
                _indices.Add(IndexOf(corner, normal, Math.Max(planeStart, _vertices.Count - 6)));
            }
        }

        return this;
    }

    /// <summary>Ends the part for one material; what is added next takes the next material.</summary>
    public MeshBuilder EndPart()
    {
        _parts.Add(_indices.Count - _parts.Sum());
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh ToMesh()
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var positions = new Vector3[vertices.Length];
        var colors = new Color[vertices.Length];
        Color[]? glow = null;
        Vector2[]? uvs = null;
        bool skinned = false;
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var corner = ref vertices[i];
            (positions[i], colors[i]) = (corner.Position, corner.Color);
            skinned |= corner.Bone != 0 || corner.OtherBone != 0;

            // Most scenery has neither, and is a third smaller without them.
            if (corner.Glow != default)
            {
                (glow ??= new Color[vertices.Length])[i] = corner.Glow;
            }

            if (corner.Uv != default)
            {
                (uvs ??= new Vector2[vertices.Length])[i] = corner.Uv;
            }
        }

        int unfinished = _indices.Count - _parts.Sum();
        return new Mesh(positions, [.. _indices])
        {
            Normals = [.. _normals],
            Colors = colors,
            Uvs = uvs,
            Glow = glow,
            Skin = skinned ? [.. _vertices.Select(WeightsOf)] : null,
            Parts = unfinished > 0 ? [.. _parts, unfinished] : [.. _parts],
        };
    }

    private static BoneWeights WeightsOf(Corner corner) => new(corner.Bone, corner.OtherBone, corner.OtherWeight);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int IndexOf(in Corner corner, Vector3 normal, int searchFrom)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        for (int i = searchFrom; i < vertices.Length; i++)
        {
            if (vertices[i].Position == corner.Position && vertices[i] == corner)
            {
                return i;
            }
        }

        _vertices.Add(corner);
        _normals.Add(normal);
        return _vertices.Count - 1;
    }
}
