namespace UB;

/// <summary>Shimmering hot air, in which the bright places glow.</summary>
public sealed class HeatsPE : EffectBase
{
    public float Threshold { get; set; } = 0.3f;

    public float Noise { get; set; } = 0.8f;

    public float Light { get; set; } = 0.7f;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Threshold", Threshold);
        material.Set("_Noise", Noise);
        material.Set("_Light", Light);
    }
}
