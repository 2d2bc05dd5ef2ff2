using System.Runtime.CompilerServices;

namespace Quivren.Content;

// Moving, turning and repeating.
public sealed partial class Shape
{
    private const double RadiansPerDegree = Math.PI / 180;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Shape Transform(Matrix4x4 matrix)
    {
        Corner[] moved = [.. corners];
        foreach (ref var corner in moved.AsSpan())
        {
            corner = corner with { Position = Vector3.Transform(corner.Position, matrix) };
        }

        if (matrix.GetDeterminant() < 0)
        {
            Array.Reverse(moved);
        }

        return new Shape(moved);
    }

    public Shape Move(Spot offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Shape Move(double x, double y, double z) => Move((x, y, z));

    public Shape Up(double height) => Move(0, height, 0);

    /// <summary>
    /// Turns about the origin by degrees, applied Z, X, Y. X 90 lays what stood up along +Z; Z 90 lays it along -X.
    /// </summary>
    public Shape Turn(double x, double y, double z) => Transform(Matrix4x4.CreateFromYawPitchRoll(
        (float)(y * RadiansPerDegree), (float)(x * RadiansPerDegree), (float)(z * RadiansPerDegree)));

    public Shape Turn(double yaw) => Turn(0, yaw, 0);

    public Shape Scale(double x, double y, double z) => Transform(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    public Shape Scale(double factor) => Scale(factor, factor, factor);

    /// <summary>Moved so that the middle of its extent is at the origin.</summary>
    public Shape Centred()
    {
        var (min, max) = Extent;
        return Move(-(min + max) / 2);
    }

    /// <summary>This and its mirror image, left to right.</summary>
    public Shape Mirror() => this + Scale(-1, 1, 1);

    /// <summary>This and its mirror image, front to back.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies of it, each a step on from the last, the first where it is.</summary>
    public Shape Repeat(int count, double x, double y, double z) => Shapes.Many(count, i => Move(i * x, i * y, i * z));

    /// <summary>Copies of it side by side, centred on where it is.</summary>
    public Shape Row(int count, double spacing) => Shapes.Many(count, i => Move((i - (count - 1) / 2.0) * spacing, 0, 0));

    /// <summary>Copies of it one behind another, centred on where it is.</summary>
    public Shape File(int count, double spacing) => Shapes.Many(count, i => Move(0, 0, (i - (count - 1) / 2.0) * spacing));

    /// <summary>Copies of it spread evenly around the upright axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => Turn(360.0 * i / count));

    public Shape Warp(Func<Vector3, Vector3> bend) => Map(corner => corner with { Position = bend(corner.Position) });

    /// <summary>Roughens it by up to a distance. Corners that met still meet.</summary>
    public Shape Jitter(double distance, int seed = 0) => Warp(point => point + (float)distance * new Vector3(
        Noise.At(point, seed), Noise.At(point, seed + 101), Noise.At(point, seed + 202)));
}
