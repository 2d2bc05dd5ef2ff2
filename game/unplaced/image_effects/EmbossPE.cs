namespace UB;

/// <summary>A grey relief, lit from an angle.</summary>
public sealed class EmbossPE : EffectBase
{
    public float Strength { get; set; } = 3;

    public float Angle { get; set; } = 90;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Strength", Strength);
        material.Set("_Angle", Angle);
    }
}
