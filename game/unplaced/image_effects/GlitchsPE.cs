namespace UB;

/// <summary>A broken signal: bands slip sideways and their colours part.</summary>
public sealed class GlitchsPE : EffectBase
{
    public float Noise { get; set; } = 0.04f;

    public float Speed { get; set; } = 10;

    public float Size { get; set; } = 3;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Noise", Noise);
        material.Set("_Speed", Speed);
        material.Set("_Size", Size);
    }
}
