/*
 * Describes an ornament as one closed polygon and tests points against it. Covers wraps a point
 * into the unit tile and counts polygon edges beside it, which the texture painters rely on, while
 * Outline gives the same corners to the icons. Each static property builds a new instance whenever
 * it is read, so two reads of one pattern are not equal.
 */
namespace Quivren.Content;

/// <summary>A repeating ornament: one polygon in a unit tile, so that a texture and an icon can both be made of it.</summary>
public sealed class Pattern(params (double X, double Y)[] outline)
{
    public static Pattern Stripes => new((0, 0.35), (1, 0.35), (1, 0.6), (0, 0.6));

    public static Pattern Pinstripes => new((0.4, 0), (0.6, 0), (0.6, 1), (0.4, 1));

    public static Pattern Chevrons => new((0, 0.1), (0.5, 0.55), (1, 0.1), (1, 0.45), (0.5, 0.9), (0, 0.45));

    public static Pattern Diamonds => new((0.5, 0.05), (0.9, 0.5), (0.5, 0.95), (0.1, 0.5));

    /// <summary>
    /// The outline crosses itself: at (0.25, 0.75) the edges at x = 0.5 and x = 1 cancel out, which
    /// leaves two opposite quarters filled.
    /// </summary>
    public static Pattern Checks => new((0, 0), (0.5, 0), (0.5, 1), (1, 1), (1, 0.5), (0, 0.5));

    public static Pattern Bricks => new((0.06, 0.12), (0.94, 0.12), (0.94, 0.88), (0.06, 0.88));

    public static Pattern Scales => new((0.05, 0.1), (0.95, 0.1), (0.9, 0.55), (0.5, 0.95), (0.1, 0.55));

    public static Pattern Flames => new((0.2, 0.95), (0.08, 0.6), (0.3, 0.3), (0.38, 0.5), (0.6, 0.02), (0.92, 0.6), (0.78, 0.95));

    public static Pattern Leaves => new((0.15, 0.9), (0.2, 0.45), (0.45, 0.18), (0.85, 0.1), (0.8, 0.55), (0.55, 0.82));

    public static Pattern Stars =>
        new((0.5, 0.05), (0.61, 0.39), (0.95, 0.5), (0.61, 0.61), (0.5, 0.95), (0.39, 0.61), (0.05, 0.5), (0.39, 0.39));

    public static Pattern Crowns => new((0.15, 0.8), (0.1, 0.25), (0.33, 0.5), (0.5, 0.15), (0.67, 0.5), (0.9, 0.25), (0.85, 0.8));

    public static Pattern Thorns => new((0.1, 0.9), (0.7, 0.05), (0.55, 0.9));

    public static Pattern Bolts => new((0.6, 0), (0.2, 0.55), (0.45, 0.55), (0.35, 1), (0.8, 0.4), (0.55, 0.4));

    /// <summary>
    /// Fills x + y up to 0.5 and from 1 to 1.5, so that neighbouring tiles join into diagonal
    /// stripes.
    /// </summary>
    public static Pattern Spiral => new((0, 0), (0.5, 0), (0, 0.5), (0, 1), (1, 0), (1, 0.5), (0.5, 1), (0, 1));

    public IReadOnlyList<(double X, double Y)> Outline => outline;

    /// <summary>Whether the ornament covers a point, measured in tiles.</summary>
    public bool Covers(float x, float y)
    {
        (x, y) = (Maths.Wrap(x, 1), Maths.Wrap(y, 1));
        bool inside = false;
        var from = outline[^1];
        foreach (var to in outline)
        {
            // Flips for each edge that spans the point's height and lies to its right; an odd
            // count means inside. Level edges fail the first test, so the division never meets a
            // zero. For Stripes at (0.5, 2.4), y wraps to 0.4 and only the edge at x = 1 counts:
            // covered.
            inside ^= (from.Y > y) != (to.Y > y) && x < from.X + ((y - from.Y) * (to.X - from.X) / (to.Y - from.Y));
            from = to;
        }

        return inside;
    }
}
