namespace UB;

/// <summary>An image intensifier: green, grainy, and far brighter than the night.</summary>
public sealed class NightVisionsPE : EffectBase
{
    public float Noise { get; set; } = 0.5f;

    public float Power { get; set; } = 0.5f;

    public float Flicker { get; set; } = 0.1f;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Noise", Noise);
        material.Set("_Power", Power);
        material.Set("_Flicker", Flicker);
    }
}
