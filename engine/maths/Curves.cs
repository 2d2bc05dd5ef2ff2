namespace Quivren.Engine;

/// <summary>Smooth curves through points.</summary>
public static class Curves
{
    /// <summary>The Catmull-Rom curve that runs from one point to another, bent by the points before and after them.</summary>
    public static Vector3 Through(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + (0.5f * t * (to - before + (t * ((2 * before) - (5 * from) + (4 * to) - after + (t * ((3 * (from - to)) + after - before))))));
}
