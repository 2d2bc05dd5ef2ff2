/*
 * Passes one luminance setting to the material; the rest has no setting here.
 */
namespace UB;

/// <summary>A faded, yellowed photograph.</summary>
public sealed class VintagesPE : EffectBase
{
    public float Luminance { get; set; } = 1;

    protected override void SetParameters(EffectMaterial material) => material.Set("_Luminance", Luminance);
}
