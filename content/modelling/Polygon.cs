/*
 * Triangulates by clipping ears: Triangulate sums a normal that tells which way the outline winds,
 * then cuts off one corner at a time, chosen by IsEar from the signs that Side returns.
 */
namespace Quivren.Content;

/// <summary>Cuts flat outlines, convex or not, into triangles.</summary>
internal static class Polygon
{
    private const float Sliver = 1e-9f;

    /// <summary>Indices into the outline, three to a triangle, wound as the outline is.</summary>
    public static List<int> Triangulate(Vector3[] outline)
    {
        var normal = Vector3.Zero;
        var left = new List<int>(outline.Length);
        for (var i = 0; i < outline.Length; i++)
        {
            // The sum is as long as twice the enclosed area, 2 for a unit square; dents subtract,
            // so the outline need not be convex.
            normal += Vector3.Cross(outline[i] - outline[0], outline[(i + 1) % outline.Length] - outline[0]);
            left.Add(i);
        }

        var triangles = new List<int>();
        // An outline without area yields no triangles; otherwise n corners give n - 2.
        while (left.Count >= 3 && normal.LengthSquared() > Sliver * Sliver)
        {
            var tip = 0;
            // If no ear is found, tip ends on the last corner, which is cut anyway so that the
            // outer loop still finishes.
            while (tip < left.Count - 1 && !IsEar(outline, left, tip, normal))
            {
                tip++;
            }

            triangles.AddRange([left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]]);
            left.RemoveAt(tip);
        }

        return triangles;
    }

    private static bool IsEar(Vector3[] outline, List<int> left, int tip, Vector3 normal)
    {
        var a = outline[left[(tip + left.Count - 1) % left.Count]];
        var b = outline[left[tip]];
        var c = outline[left[(tip + 1) % left.Count]];
        if (Side(a, b, c, normal) <= 0)
        {
            return false;
        }

        // Steps 0, 1 and Count - 1 are the triangle's own corners, so they are left out.
        for (var step = 2; step < left.Count - 1; step++)
        {
            var other = outline[left[(tip + step) % left.Count]];
            if (Side(a, b, other, normal) >= 0 && Side(b, c, other, normal) >= 0 && Side(c, a, other, normal) >= 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Positive when the point is on the inner side of the edge; only the sign counts, as the
    /// normal is not of unit length.
    /// </summary>
    private static float Side(Vector3 from, Vector3 to, Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
}
