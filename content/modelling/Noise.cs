namespace Quivren.Content;

/// <summary>Irregularity that depends only on place and seed, from -1 to 1.</summary>
public static class Noise
{
    private const float CellsPerMetre = 199;

    /// <summary>Unrelated from one point to the next, yet equal for points that differ only by rounding.</summary>
    public static float At(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * CellsPerMetre + new Vector3(0.137f));
        return At((int)cell.X, (int)cell.Y + 7919 * (int)cell.Z, seed);
    }

    public static float At(int x, int y, int seed)
    {
        var hash = unchecked((uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F);
        hash = unchecked((hash ^ (hash >> 15)) * 0x2C1B3C6D);
        hash = unchecked((hash ^ (hash >> 12)) * 0x297A2D39);
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>Rolls gently, with swells about as wide as the given size.</summary>
    public static float Rolling(float x, float z, float size, int seed)
    {
        var (column, row) = ((int)MathF.Floor(x / size), (int)MathF.Floor(z / size));
        var (across, along) = (Ease(x / size - column), Ease(z / size - row));
        var near = float.Lerp(At(column, row, seed), At(column + 1, row, seed), across);
        var far = float.Lerp(At(column, row + 1, seed), At(column + 1, row + 1, seed), across);
        return float.Lerp(near, far, along);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
