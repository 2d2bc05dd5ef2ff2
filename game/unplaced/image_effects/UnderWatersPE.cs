/*
 * Passes separate vertical and horizontal sway strengths to the material, so that either can be
 * changed without touching the other.
 */
namespace UB;

/// <summary>The swaying, blue-green view of a diver.</summary>
public sealed class UnderWatersPE : EffectBase
{
    public float VerticalStrength { get; set; } = 4;

    public float HorizontalStrength { get; set; } = 5;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_VerticalStrength", VerticalStrength);
        material.Set("_HorizontalStrength", HorizontalStrength);
    }
}
