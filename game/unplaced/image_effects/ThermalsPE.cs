namespace UB;

/// <summary>A heat camera: blue below the threshold, through yellow to red above it.</summary>
public sealed class ThermalsPE : EffectBase
{
    public float Threshold { get; set; } = 0.5f;

    protected override void SetParameters(EffectMaterial material) => material.Set("_Threshold", Threshold);
}
