/*
 * Tests boxes against the left, right, bottom, top and near planes, read from the matrix's
 * columns; a box fails only if wholly behind one plane, so some boxes just outside a corner still
 * pass.
 */
namespace Quivren.Desktop;

/// <summary>The space that a projection shows, without its far end.</summary>
internal readonly struct Frustum(in Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _axes = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var half = new Vector4(box.Size / 2, 0);
        return Reaches(_axes.W + _axes.X) && Reaches(_axes.W - _axes.X)
            && Reaches(_axes.W + _axes.Y) && Reaches(_axes.W - _axes.Y)
            && Reaches(_axes.W + _axes.Z);

        // The second product is the box's reach towards the plane: a centre at -3 with a reach of
        // 4 gives 1, so it touches.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
