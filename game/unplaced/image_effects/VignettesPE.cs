/*
 * Passes the size and blackness of the darkening to the material, with neither value clamped or
 * checked.
 */
namespace UB;

/// <summary>Darkens the corners.</summary>
public sealed class VignettesPE : EffectBase
{
    public float Size { get; set; } = 5.8f;

    public float Blackness { get; set; } = 0.32f;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Size", Size);
        material.Set("_Blackness", Blackness);
    }
}
