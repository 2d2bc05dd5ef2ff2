namespace UB;

/// <summary>A lens that swells the middle of the picture.</summary>
public sealed class DistortedLensPE : EffectBase
{
    public float Power { get; set; } = 0.7f;

    protected override void SetParameters(EffectMaterial material) => material.Set("_Power", Power);
}
