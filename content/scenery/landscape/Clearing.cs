namespace Quivren.Content;

/// <summary>All the ground within a radius of a line. Heights play no part.</summary>
public readonly record struct Clearing(Vector3 From, Vector3 To, float Radius)
{
    public Clearing(Vector3 centre, float radius)
        : this(centre, centre, radius)
    {
    }

    /// <summary>One for each leg of a path.</summary>
    public static IEnumerable<Clearing> Along(IReadOnlyList<Vector3> path, float radius) =>
        path.Select((point, i) => new Clearing(path[Math.Max(i - 1, 0)], point, radius));

    /// <summary>How far outside it a point lies; negative within.</summary>
    public float DistanceTo(float x, float z)
    {
        var (line, offset) = (new Vector2(To.X - From.X, To.Z - From.Z), new Vector2(x - From.X, z - From.Z));
        float share = line == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(offset, line) / line.LengthSquared());
        return (offset - line * share).Length() - Radius;
    }
}
