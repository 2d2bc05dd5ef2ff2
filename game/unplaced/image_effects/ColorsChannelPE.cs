/*
 * Passes three channel factors and a luminance to the material, unclamped. Every default is 1, so
 * a channel is left unscaled until its factor is changed.
 */
namespace UB;

/// <summary>Scales each colour channel.</summary>
public sealed class ColorsChannelPE : EffectBase
{
    public float Red { get; set; } = 1;

    public float Green { get; set; } = 1;

    public float Blue { get; set; } = 1;

    public float Luminance { get; set; } = 1;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Red", Red);
        material.Set("_Green", Green);
        material.Set("_Blue", Blue);
        material.Set("_Luminance", Luminance);
    }
}
