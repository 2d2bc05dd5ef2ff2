/*
 * Collects placed shapes and lamps while a landscape is laid out, then turns them into meshes in
 * ToChunks. Shapes are grouped by the cell their centre falls in and by whether they cast shadows,
 * and each group becomes one mesh. Lamps are read at that point, so they may be added before or
 * after the shapes they light.
 */
using System.Runtime.CompilerServices;

namespace Quivren.Content;

/// <summary>Merges a landscape's shapes into chunks, and paints the light of its lamps onto them for the night.</summary>
internal sealed class SceneryBatch
{
    private const float ChunkSize = 32;
    private const float FarChunkSize = 128;
    private const float NearWidth = 48;
    private const float LampReach = 7.5f;

    private static readonly Color LampColor = new(0.85f, 0.66f, 0.26f);

    private readonly List<Item> _items = [];
    private readonly List<Vector3> _lamps = [];

    public void Add(Shape shape, bool castsShadow) => Add(shape, Matrix4x4.Identity, castsShadow);

    public void Add(Shape shape, Matrix4x4 place, bool castsShadow) =>
        _items.Add(new Item(shape, place, shape.Extent.Transformed(place), castsShadow));

    public void AddLamp(Vector3 position) => _lamps.Add(position);

    public (Mesh Mesh, bool CastsShadow)[] ToChunks()
    {
        var cells = _items.GroupBy(item => CellOf(item.Extent.Center)).SelectMany(cell => cell.GroupBy(item => item.CastsShadow))
            .ToList();
        var chunks = new (Mesh, bool)[cells.Count];
        // Groups are merged in parallel: each writes its own slot and only reads the lamps, so
        // nothing may be added meanwhile.
        Parallel.For(0, cells.Count, i => chunks[i] = (Merge(cells[i]), cells[i].Key));
        return chunks;
    }

    /// <summary>The cell's column and row, and its size: larger far from the action, where less stands.</summary>
    private static Vector3 CellOf(Vector3 centre)
    {
        float size = Math.Abs(centre.X) < NearWidth && Math.Abs(centre.Z) < 4 * NearWidth ? ChunkSize : FarChunkSize;
        // The size is part of the key, or column 1 of the small cells would merge with column 1 of
        // the large.
        return new Vector3((int)MathF.Round(centre.X / size), (int)MathF.Round(centre.Z / size), size);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Corner Lit(Corner corner, List<Vector3> lamps)
    {
        float light = 0;
        foreach (var lamp in lamps)
        {
            // At 3 metres left is 0.6 and the light about 0.46. The strongest lamp wins rather
            // than the sum, so light stays within 1.
            float left = Math.Max(0, 1 - Vector3.Distance(lamp, corner.Position) / LampReach);
            light = Math.Max(light, left * MathF.Sqrt(left));
        }

        return corner.Glow == default && light > 0 ? corner with { Glow = (corner.Color * LampColor).Shaded(light) } : corner;
    }

    private Mesh Merge(IEnumerable<Item> items)
    {
        var builder = new MeshBuilder(items.Sum(item => item.Shape.TriangleCount));
        foreach (var (shape, place, extent, _) in items)
        {
            var reach = extent.Grown(LampReach);
            // Clamping leaves a lamp unchanged just when it is inside the grown box, so distant
            // lamps cost nothing per corner.
            var near = _lamps.FindAll(lamp => Vector3.Clamp(lamp, reach.Min, reach.Max) == lamp);
            builder.Add(shape, place, near.Count == 0 ? null : corner => Lit(corner, near));
        }

        return builder.ToMesh();
    }

    private sealed record Item(Shape Shape, Matrix4x4 Place, Bounds Extent, bool CastsShadow);
}
