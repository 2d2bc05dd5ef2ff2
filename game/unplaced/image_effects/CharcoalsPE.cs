/*
 * Passes the stroke strength and line colour to the material unchanged; the default colour is a
 * grey with zero alpha.
 */
namespace UB;

/// <summary>A charcoal drawing on rough paper.</summary>
public sealed class CharcoalsPE : EffectBase
{
    public float Strength { get; set; } = 100;

    public Color LineColor { get; set; } = new(0.328125f, 0.328125f, 0.328125f, 0);

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Strength", Strength);
        material.Set("_LineColor", LineColor);
    }
}
