namespace Quivren.Content;

/// <summary>Merges a landscape's shapes into chunks, and paints the light of its lamps onto them for the night.</summary>
internal sealed class SceneryBatch
{
    private const float ChunkSize = 32;
    private const float FarChunkSize = 128;
    private const float NearWidth = 48;
    private const float LampReach = 7.5f;

    private static readonly Color LampColor = new(0.85f, 0.66f, 0.26f);

    private readonly List<(Shape Shape, Matrix4x4 Place, bool CastsShadow)> _shapes = [];
    private readonly List<Vector3> _lamps = [];

    public void Add(Shape shape, bool castsShadow) => Add(shape, Matrix4x4.Identity, castsShadow);

    public void Add(Shape shape, Matrix4x4 place, bool castsShadow) => _shapes.Add((shape, place, castsShadow));

    public void AddLamp(Vector3 position) => _lamps.Add(position);

    public List<(Mesh Mesh, bool CastsShadow)> ToChunks() =>
    [
        .. _shapes.GroupBy(item => (Cell: CellOf(Vector3.Transform(item.Shape.Extent.Center, item.Place)), item.CastsShadow))
            .AsParallel().AsOrdered()
            .Select(chunk => (Merge(chunk), chunk.Key.CastsShadow)),
    ];

    private static (float Size, float X, float Z) CellOf(Vector3 centre)
    {
        float size = Math.Abs(centre.X) < NearWidth && Math.Abs(centre.Z) < 4 * NearWidth ? ChunkSize : FarChunkSize;
        return (size, MathF.Round(centre.X / size), MathF.Round(centre.Z / size));
    }

    private static Corner Lit(Corner corner, List<Vector3> lamps)
    {
        float light = 0;
        foreach (var lamp in lamps)
        {
            float left = Math.Max(0, 1 - Vector3.Distance(lamp, corner.Position) / LampReach);
            light = Math.Max(light, left * MathF.Sqrt(left));
        }

        return corner.Glow == default && light > 0 ? corner with { Glow = (corner.Color * LampColor).Shaded(light) } : corner;
    }

    private Mesh Merge(IEnumerable<(Shape Shape, Matrix4x4 Place, bool CastsShadow)> items)
    {
        var builder = new MeshBuilder(items.Sum(item => item.Shape.TriangleCount));
        foreach (var (shape, place, _) in items)
        {
            var reach = shape.Extent.Transformed(place).Grown(LampReach);
            var near = _lamps.FindAll(lamp => Vector3.Clamp(lamp, reach.Min, reach.Max) == lamp);
            if (near.Count == 0)
            {
                builder.Add(shape, place);
            }
            else
            {
                builder.Add(shape.Transform(place).Map(corner => Lit(corner, near)));
            }
        }

        return builder.ToMesh();
    }
}
