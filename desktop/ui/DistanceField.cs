namespace Quivren.Desktop;

/// <summary>
/// Works out how far each pixel of an anti-aliased shape is from the shape's edge. It works on the stack: keep shapes
/// small.
/// </summary>
internal static class DistanceField
{
    private const float Far = 1e6f;

    /// <summary>Half of 255 on the edge, 255 at <paramref name="reach"/> pixels inside it and 0 as far outside.</summary>
    public static void Fill(Span<byte> field, ReadOnlySpan<byte> coverage, int width, int reach)
    {
        // Squared distances to the shape and to its surroundings. A pixel that the edge crosses starts with its own offset.
        Span<float> toShape = stackalloc float[coverage.Length];
        Span<float> toOutside = stackalloc float[coverage.Length];
        for (var pixel = 0; pixel < coverage.Length; pixel++)
        {
            var offset = 0.5f - coverage[pixel] / (float)byte.MaxValue;
            toShape[pixel] = coverage[pixel] == 0 ? Far : offset > 0 ? offset * offset : 0;
            toOutside[pixel] = coverage[pixel] == byte.MaxValue ? Far : offset < 0 ? offset * offset : 0;
        }

        Spread(toShape, width, reach);
        Spread(toOutside, width, reach);
        for (var pixel = 0; pixel < field.Length; pixel++)
        {
            var inside = MathF.Sqrt(toOutside[pixel]) - MathF.Sqrt(toShape[pixel]);
            field[pixel] = (byte)MathF.Round(byte.MaxValue * Maths.Clamp01(0.5f + inside / (2 * reach)));
        }
    }

    private static void Spread(Span<float> squares, int width, int reach)
    {
        Span<float> transposed = stackalloc float[squares.Length];
        SpreadAlongRows(squares, transposed, width, reach);
        SpreadAlongRows(transposed, squares, squares.Length / width, reach);
    }

    /// <summary>The result is transposed, so twice is along both axes.</summary>
    private static void SpreadAlongRows(ReadOnlySpan<float> squares, Span<float> result, int width, int reach)
    {
        var height = squares.Length / width;
        for (var pixel = 0; pixel < squares.Length; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, width);
            var nearest = Far;
            for (var step = -Math.Min(reach, x); step <= reach && x + step < width; step++)
            {
                nearest = float.MinNative(nearest, squares[pixel + step] + step * step);
            }

            result[x * height + y] = nearest;
        }
    }
}
