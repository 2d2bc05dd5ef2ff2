namespace Quivren.Desktop;

/// <summary>Works out how far each pixel of an anti-aliased shape is from the shape's edge.</summary>
internal static class DistanceField
{
    private const float Far = 1e6f;

    /// <summary>Half of 255 on the edge, 255 at <paramref name="reach"/> pixels inside it and 0 as far outside.</summary>
    public static byte[] Of(ReadOnlySpan<byte> coverage, int width, int reach)
    {
        // Squared distances to the shape and to its surroundings. A pixel that the edge crosses starts with its own offset.
        var (toShape, toOutside) = (new float[coverage.Length], new float[coverage.Length]);
        for (var pixel = 0; pixel < coverage.Length; pixel++)
        {
            var offset = 0.5f - coverage[pixel] / (float)byte.MaxValue;
            toShape[pixel] = coverage[pixel] == 0 ? Far : offset > 0 ? offset * offset : 0;
            toOutside[pixel] = coverage[pixel] == byte.MaxValue ? Far : offset < 0 ? offset * offset : 0;
        }

        toShape = Spread(Spread(toShape, width, reach), coverage.Length / width, reach);
        toOutside = Spread(Spread(toOutside, width, reach), coverage.Length / width, reach);
        var field = new byte[coverage.Length];
        for (var pixel = 0; pixel < field.Length; pixel++)
        {
            var inside = MathF.Sqrt(toOutside[pixel]) - MathF.Sqrt(toShape[pixel]);
            field[pixel] = (byte)MathF.Round(byte.MaxValue * Maths.Clamp01(0.5f + inside / (2 * reach)));
        }

        return field;
    }

    /// <summary>Carries the distances along each row, and answers them transposed: twice is along both axes.</summary>
    private static float[] Spread(float[] squares, int width, int reach)
    {
        var height = squares.Length / width;
        var result = new float[squares.Length];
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

        return result;
    }
}
