namespace UB;

/// <summary>One colour for the dark and another for the light.</summary>
public sealed class TwoColorMixesPE : EffectBase
{
    public float Luminance { get; set; } = 1;

    public Color Color1 { get; set; } = new(0.1f, 0.36f, 0.8f, 1);

    public Color Color2 { get; set; } = new(1, 0.8f, 0.55f, 1);

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Luminance", Luminance);
        material.Set("_Color1", Color1);
        material.Set("_Color2", Color2);
    }
}
