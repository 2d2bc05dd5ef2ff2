/*
 * Passes the grain percentage, half strength by default, to the material without clamping it.
 */
namespace UB;

/// <summary>Film grain, in percent.</summary>
public sealed class SimplesNoisePE : EffectBase
{
    public int Noise { get; set; } = 50;

    protected override void SetParameters(EffectMaterial material) => material.Set("_Noise", Noise);
}
