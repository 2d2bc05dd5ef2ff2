namespace Quivren.Content;

/// <summary>
/// Coloured triangles on their way to a flat-shaded mesh. A shape never changes: every operation gives a new one, so a piece can be
/// made once and used many times. <see cref="Shapes"/> makes the first ones.
/// </summary>
public sealed partial class Shape(Corner[] corners)
{
    private Bounds? _extent;

    public static Shape Empty => new([]);

    /// <summary>Three to a triangle, ordered so that the cross product of its first two edges points outwards.</summary>
    public ReadOnlySpan<Corner> Corners => corners;

    public int TriangleCount => corners.Length / 3;

    public Bounds Extent => _extent ??= Bounds.Around(Array.ConvertAll(corners, corner => corner.Position));

    public static Shape operator +(Shape left, Shape right) => Shapes.Merge(left, right);

    public Mesh ToMesh() => new MeshBuilder().Add(this).ToMesh();

    /// <summary>Changes every corner.</summary>
    public Shape Map(Func<Corner, Corner> change)
    {
        var changed = new Corner[corners.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            changed[i] = change(corners[i]);
        }

        return new Shape(changed);
    }

    /// <summary>Changes every corner, knowing the face that it belongs to.</summary>
    public Shape Map(Func<Corner, Facet, Corner> change)
    {
        var changed = new Corner[corners.Length];
        for (var first = 0; first < changed.Length; first += 3)
        {
            var facet = FacetAt(first);
            for (var i = first; i < first + 3; i++)
            {
                changed[i] = change(corners[i], facet);
            }
        }

        return new Shape(changed);
    }

    /// <summary>Keeps only some of the faces.</summary>
    public Shape Where(Func<Facet, bool> keep)
    {
        var kept = new List<Corner>(corners.Length);
        for (var first = 0; first < corners.Length; first += 3)
        {
            if (keep(FacetAt(first)))
            {
                kept.AddRange(Corners.Slice(first, 3));
            }
        }

        return new Shape([.. kept]);
    }

    /// <summary>Without the faces that lie on the ground, where nobody sees them.</summary>
    public Shape Grounded() => Where(face => face.Normal.Y > -0.99f || face.Centre.Y > 0.01f);

    public Shape InsideOut()
    {
        Corner[] turned = [.. corners];
        Array.Reverse(turned);
        return new Shape(turned);
    }

    /// <summary>Seen from both sides: for leaves, flags and sails.</summary>
    public Shape TwoSided() => this + InsideOut();

    private Facet FacetAt(int first) => Facet.Of(corners[first].Position, corners[first + 1].Position, corners[first + 2].Position);
}
