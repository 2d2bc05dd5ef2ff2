namespace Quivren.Desktop;

/// <summary>A run of triangles of one part of a mesh that lie near each other.</summary>
internal readonly record struct MeshChunk(int Part, int FirstIndex, int IndexCount, Bounds Bounds)
{
    /// <summary>Below either of these, a draw call costs more than the vertices that culling could save.</summary>
    private const int FewestTriangles = 400;
    private const float ShortestSide = 6;

    /// <summary>Reorders the triangles of <paramref name="indices"/>, within their parts, so that they fall into chunks.</summary>
    public static MeshChunk[] Sort(Mesh mesh, int[] indices)
    {
        List<MeshChunk> chunks = [];
        int first = 0;
        for (int part = 0; part < mesh.Parts.Length; first += mesh.Parts[part++])
        {
            Split(part, first, first + mesh.Parts[part]);
        }

        return [.. chunks];

        void Split(int part, int start, int end)
        {
            if (start == end)
            {
                return;
            }

            var bounds = BoundsOf(mesh.Positions, indices.AsSpan(start..end));
            var size = bounds.Size;
            int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            bool worthSplitting = end - start > FewestTriangles * 3 && size[axis] > ShortestSide;
            int middle = start + (worthSplitting ? Partition(mesh.Positions, indices.AsSpan(start..end), axis) : 0);
            if (middle == start || middle == end)
            {
                chunks.Add(new MeshChunk(part, start, end - start, bounds));
                return;
            }

            Split(part, start, middle);
            Split(part, middle, end);
        }
    }

    private static Bounds BoundsOf(Vector3[] positions, Span<int> indices)
    {
        var bounds = new Bounds(positions[indices[0]], positions[indices[0]]);
        foreach (int index in indices)
        {
            bounds = bounds.Including(positions[index]);
        }

        return bounds;
    }

    /// <summary>Moves the triangles on the low side of their mean to the front, and answers how many indices they have.</summary>
    private static int Partition(Vector3[] positions, Span<int> indices, int axis)
    {
        double sum = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            sum += positions[indices[i]][axis];
        }

        double mean = sum / (indices.Length / 3);
        int low = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (positions[indices[i]][axis] < mean)
            {
                for (int corner = 0; corner < 3; corner++, low++)
                {
                    (indices[low], indices[i + corner]) = (indices[i + corner], indices[low]);
                }
            }
        }

        return low;
    }
}
