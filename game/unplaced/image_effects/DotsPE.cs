/*
 * Passes the block size, dot radius and background colour to the material as they are.
 */
namespace UB;

/// <summary>The picture as a grid of round dots.</summary>
public sealed class DotsPE : EffectBase
{
    public float BlockSize { get; set; } = 15;

    public float DotRadius { get; set; } = 5;

    public Color EmptyColor { get; set; } = new(0, 0, 0, 1);

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_BlockSize", BlockSize);
        material.Set("_DotRadius", DotRadius);
        // Sent under the shorter name _Color, not _EmptyColor.
        material.Set("_Color", EmptyColor);
    }
}
