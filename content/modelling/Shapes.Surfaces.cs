namespace Quivren.Content;

// Outlines, and the surfaces stretched over them.
public static partial class Shapes
{
    private const float SmallestArea = 1e-14f;

    /// <summary>A level ellipse of points. With an even number of sides, one of them faces each of +Z and -Z.</summary>
    public static Vector3[] Ring(Spot centre, double radiusX, double radiusZ, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = double.SinCosPi((2.0 * i + 1) / sides);
            ring[i] = centre.Vector + new Vector3((float)(radiusX * sin), 0, (float)(radiusZ * cos));
        }

        return ring;
    }

    /// <summary>A level rectangle of points.</summary>
    public static Vector3[] Rectangle(Spot centre, double width, double depth) =>
        Ring(centre, width / Math.Sqrt(2), depth / Math.Sqrt(2), 4);

    /// <summary>A level rectangle with its corners cut off.</summary>
    public static Vector3[] Octagon(Spot centre, double width, double depth, double cut)
    {
        var (x, z, c) = ((float)width / 2, (float)depth / 2, (float)cut);
        Vector3[] half = [new(x - c, 0, z), new(x, 0, z - c), new(x, 0, c - z), new(x - c, 0, -z)];
        return [.. half.Select(point => centre.Vector + point), .. half.Select(point => centre.Vector - point)];
    }

    /// <summary>
    /// Stretches a skin over outlines of equally many points and closes both ends, whichever way they are wound.
    /// U runs around and V along, each from 0 to 1.
    /// </summary>
    public static Shape Loft(Color color, params Vector3[][] rings)
    {
        var corners = new List<Corner>();
        var sides = rings[0].Length;
        Corner At(int ring, int side) =>
            new(rings[ring][side % sides], color) { Uv = new Vector2((float)side / sides, (float)ring / (rings.Length - 1)) };

        for (var ring = 0; ring < rings.Length - 1; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                AddTriangle(corners, At(ring, side), At(ring, side + 1), At(ring + 1, side + 1));
                AddTriangle(corners, At(ring, side), At(ring + 1, side + 1), At(ring + 1, side));
            }
        }

        var (start, end) = (Polygon.Triangulate(rings[0]), Polygon.Triangulate(rings[^1]));
        for (var i = 0; i < start.Count; i += 3)
        {
            AddTriangle(corners, At(0, start[i + 2]), At(0, start[i + 1]), At(0, start[i]));
        }

        for (int i = 0, last = rings.Length - 1; i < end.Count; i += 3)
        {
            AddTriangle(corners, At(last, end[i]), At(last, end[i + 1]), At(last, end[i + 2]));
        }

        if (SignedVolume(corners) < 0)
        {
            corners.Reverse();
        }

        return new Shape([.. corners]);
    }

    /// <summary>A flat face, seen from the side on which its points run clockwise.</summary>
    public static Shape Face(Color color, params Spot[] outline) =>
        new([.. Polygon.Triangulate([.. outline.Select(spot => spot.Vector)]).Select(i => new Corner(outline[i], color))]);

    /// <summary>An upright rectangle without thickness, facing -Z: a window, a sign, a stripe.</summary>
    public static Shape Panel(Color color, double width, double height) =>
        Face(color, (-width / 2, 0, 0), (-width / 2, height, 0), (width / 2, height, 0), (width / 2, 0, 0));

    /// <summary>A level rectangle without thickness, facing up.</summary>
    public static Shape Patch(Color color, double width, double depth) => Panel(color, width, depth).Up(-depth / 2).Turn(90, 0, 0);

    /// <summary>An upright disc without thickness, centred on the origin and facing -Z.</summary>
    public static Shape Disc(Color color, double radius, int sides = 8) =>
        Face(color, [.. Ring((0, 0, 0), radius, radius, sides).Select(point => (Spot)new Vector3(point.X, point.Z, 0))]);

    private static void AddTriangle(List<Corner> corners, in Corner a, in Corner b, in Corner c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > SmallestArea)
        {
            corners.Add(a);
            corners.Add(b);
            corners.Add(c);
        }
    }

    private static float SignedVolume(List<Corner> corners)
    {
        var volume = 0f;
        for (var i = 0; i < corners.Count; i += 3)
        {
            var origin = corners[0].Position;
            var (a, b, c) = (corners[i].Position - origin, corners[i + 1].Position - origin, corners[i + 2].Position - origin);
            volume += Vector3.Dot(a, Vector3.Cross(b, c));
        }

        return volume;
    }
}
