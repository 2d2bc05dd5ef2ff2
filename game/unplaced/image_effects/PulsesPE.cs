namespace UB;

/// <summary>A throbbing zoom blur, between a least and a greatest reach.</summary>
public sealed class PulsesPE : EffectBase
{
    public float Speed { get; set; } = 5;

    public float Iteration { get; set; } = 10;

    public float Min { get; set; } = 0.1f;

    public float Max { get; set; } = 0.3f;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Speed", Speed);
        material.Set("_Iteration", Iteration);
        material.Set("_Min", Min);
        material.Set("_Max", Max);
    }
}
