using System.Drawing;

namespace Quivren.Desktop;

/// <summary>One square of a <see cref="ShadowMap"/>, and the stretch ahead of the camera that it shows as the sun sees it.</summary>
/// <param name="area">Where it lies in the map, in texels.</param>
/// <param name="longestRange">In metres; the sun's own range may be shorter.</param>
internal sealed class ShadowCascade(Rectangle area, float longestRange)
{
    // In parts of its range. The camera stays inside the square until it has drifted far enough to move it.
    private const float CentreAhead = 0.3f;
    private const float HalfSide = 0.55f;
    private const float DriftAllowed = 0.14f;

    /// <summary>In parts of the sun's range, so that far, tall things shade the near square too.</summary>
    private const float HalfDepth = 1.5f;

    private static readonly Matrix4x4 ClipToSquare = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private (Vector3 ToSun, float Range) _sun;
    private Vector3 _centre;

    public Rectangle Area => area;

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>To 0 to 1 on each axis.</summary>
    public Matrix4x4 WorldToSquare => ViewProjection * ClipToSquare;

    public float MetresPerTexel { get; private set; }

    /// <summary>Answers whether it had to move.</summary>
    public bool Follow(in Viewpoint view)
    {
        var sun = (view.ToSun, Range: view.Sun?.Range ?? 1);
        float range = MathF.Min(sun.Range, longestRange);
        var centre = view.Eye + (view.Forward * range * CentreAhead);
        if (sun == _sun && Vector3.Distance(centre, _centre) <= range * DriftAllowed)
        {
            return false;
        }

        (_sun, _centre, MetresPerTexel) = (sun, centre, range * HalfSide * 2 / area.Width);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookAlong(-sun.ToSun)));

        // Moving by whole texels keeps the edges of shadows from crawling.
        var snapped = Vector3.Round(Vector3.Transform(centre, turn) / MetresPerTexel) * MetresPerTexel;
        var reach = new Vector3(range * HalfSide, range * HalfSide, sun.Range * HalfDepth);
        ViewProjection = turn * Matrix4x4.CreateTranslation(-snapped) * Matrix4x4.CreateScale(Vector3.One / reach);
        return true;
    }

    /// <summary>The texels of the map that a box of the world may cover.</summary>
    public Rectangle AreaOf(in Bounds box)
    {
        var texels = box.Transformed(WorldToSquare * Matrix4x4.CreateScale(area.Width)).Grown(2);
        var covered = Rectangle.FromLTRB((int)texels.Min.X, (int)texels.Min.Y, (int)texels.Max.X, (int)texels.Max.Y);
        covered.Offset(area.Location);
        return Rectangle.Intersect(covered, area);
    }
}
