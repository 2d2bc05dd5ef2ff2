/*
 * Passes two whole-number settings and the ink colour, opaque black by default, to the material
 * without checking their range.
 */
namespace UB;

/// <summary>Inks the outlines over the picture.</summary>
public sealed class EdgesBlendPE : EffectBase
{
    public int Smooth { get; set; } = 8;

    public int Strength { get; set; } = 1;

    public Color Color { get; set; } = new(0, 0, 0, 1);

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Smooth", Smooth);
        material.Set("_Strength", Strength);
        material.Set("_Color", Color);
    }
}
