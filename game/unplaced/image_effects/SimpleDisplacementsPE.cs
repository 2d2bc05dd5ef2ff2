namespace UB;

/// <summary>Pushes the picture about by a drifting noise texture.</summary>
public sealed class SimpleDisplacementsPE : EffectBase
{
    public float Amount { get; set; } = 0.08f;

    public float Speed { get; set; } = 0.2f;

    public Texture? Noise { get; set; }

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Amount", Amount);
        material.Set("_Speed", Speed);
        material.Set("_NoiseTex", Noise);
    }
}
