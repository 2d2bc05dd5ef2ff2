namespace Controller;

/// <summary>The zones of the multiplier bar: their factor, and whether they lie left or right of the middle.</summary>
public enum Spin
{
    none,
    x25L,
    x25R,
    x2L,
    x2R,
    x3,
}
