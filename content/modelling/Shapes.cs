namespace Quivren.Content;

/// <summary>
/// The words that recipes start from; import them with <c>using static</c>. Sizes are metres. Unless its summary says otherwise, a
/// solid stands on the origin and rises along +Y.
/// </summary>
public static partial class Shapes
{
    public static Shape Merge(params ReadOnlySpan<Shape> shapes)
    {
        var count = 0;
        foreach (var shape in shapes)
        {
            count += shape.Corners.Length;
        }

        var corners = new Corner[count];
        count = 0;
        foreach (var shape in shapes)
        {
            shape.Corners.CopyTo(corners.AsSpan(count));
            count += shape.Corners.Length;
        }

        return new Shape(corners);
    }

    /// <summary>Merges what a recipe gives for 0, 1, 2 and so on.</summary>
    public static Shape Many(int count, Func<int, Shape> recipe) =>
        Merge([.. Enumerable.Range(0, Math.Max(count, 0)).Select(recipe)]);

    public static Shape Box(Color color, double width, double height, double depth) =>
        Taper(color, width, height, depth, width, depth);

    /// <summary>A box with every edge cut off.</summary>
    public static Shape Box(Color color, double width, double height, double depth, double bevel)
    {
        Vector3[] Level(double y, double inset) => Octagon((0, y, 0), width - 2 * inset, depth - 2 * inset, bevel - inset * 0.6);
        return Loft(color, Level(0, bevel), Level(bevel, 0), Level(height - bevel, 0), Level(height, bevel));
    }

    /// <summary>A box whose top has a size of its own: a pyramid, a hipped roof, a battered wall.</summary>
    public static Shape Taper(Color color, double width, double height, double depth, double topWidth, double topDepth) =>
        Loft(color, Rectangle((0, 0, 0), width, depth), Rectangle((0, height, 0), topWidth, topDepth));

    public static Shape Cylinder(Color color, double radius, double height, int sides = 8) =>
        Lathe(color, sides, (radius, 0), (radius, height));

    public static Shape Cone(Color color, double radius, double height, int sides = 8, double topRadius = 0) =>
        Lathe(color, sides, (radius, 0), (topRadius, height));

    /// <summary>Centred on the origin.</summary>
    public static Shape Ball(Color color, double radius, int sides = 8, int bands = 5) => Lathe(color, sides, [
        .. Enumerable.Range(0, bands + 1)
            .Select(i => (radius * double.SinPi((double)i / bands), -radius * double.CosPi((double)i / bands)))]);

    /// <summary>An uneven ball of twenty faces, centred on the origin: a stone, a crown of leaves, a drift.</summary>
    public static Shape Lump(Color color, double radius, int seed = 0)
    {
        var waist = Ring((0, 0, 0), 0.894, 0.894, 5);
        var corners = new List<Corner>();
        for (var i = 0; i < waist.Length; i++)
        {
            var (a, b) = (waist[i] with { Y = 0.447f }, waist[(i + 1) % 5] with { Y = 0.447f });
            var (below, next) = (-(waist[(i + 3) % 5] with { Y = 0.447f }), -(waist[(i + 4) % 5] with { Y = 0.447f }));
            Vector3[] faces = [Vector3.UnitY, a, b, a, below, b, b, below, next, below, -Vector3.UnitY, next];
            corners.AddRange(faces.Select(point => new Corner(point, color)));
        }

        return new Shape([.. corners]).Jitter(0.17, seed).Turn(seed * 37, seed * 71, 0).Scale(radius).Mottle(0.05, seed);
    }

    /// <summary>Spins a profile about the upright axis.</summary>
    public static Shape Lathe(Color color, int sides, params (double Radius, double Y)[] profile) =>
        Loft(color, [.. profile.Select(point => Ring((0, point.Y, 0), point.Radius, point.Radius, sides))]);

    /// <summary>Thickens an outline drawn from the front, equally towards -Z and +Z.</summary>
    public static Shape Extrude(Color color, double depth, params (double X, double Y)[] outline)
    {
        Vector3[] Slice(double z) => [.. outline.Select(point => new Vector3((float)point.X, (float)point.Y, (float)z))];
        return Loft(color, Slice(-depth / 2), Slice(depth / 2));
    }

    /// <summary>Thickens an outline drawn from the side, equally towards -X and +X.</summary>
    public static Shape Profile(Color color, double width, params (double Z, double Y)[] outline) =>
        Extrude(color, width, outline).Turn(-90);

    /// <summary>A square rod between two points.</summary>
    public static Shape Beam(Color color, double thickness, Spot from, Spot to) =>
        Tube(color, thickness / Math.Sqrt(2), 4, from, to);

    public static Shape Tube(Color color, double radius, int sides, params Spot[] path) => Tube(color, _ => radius, sides, path);

    /// <summary>A tube whose radius is given for each share of the way, from 0 to 1.</summary>
    public static Shape Tube(Color color, Func<double, double> radius, int sides, params Spot[] path)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].Vector - path[Math.Max(i - 1, 0)].Vector);

            // Each ring keeps as near as it can to the last one's turn, or the tube would twist.
            across = i > 0 ? across : Vector3.Cross(along, Math.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (centre, side, size) = (path[i].Vector, Vector3.Cross(along, across), radius((double)i / (path.Length - 1)));
            rings[i] = [.. Ring((0, 0, 0), size, size, sides).Select(point => centre + across * point.X + side * point.Z)];
        }

        return Loft(color, rings);
    }
}
