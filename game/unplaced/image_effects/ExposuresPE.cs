namespace UB;

/// <summary>Brightens or darkens the picture by a number of stops.</summary>
public sealed class ExposuresPE : EffectBase
{
    public float Power { get; set; } = 0.5f;

    protected override void SetParameters(EffectMaterial material) => material.Set("_Power", Power);
}
