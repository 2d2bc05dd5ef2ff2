namespace UB;

/// <summary>A band that sweeps down the picture and traces its outlines and bright places.</summary>
public sealed class ScanningsPE : EffectBase
{
    public Color Luminance { get; set; } = new(0.2126f, 0.7152f, 0.0722f, 1);

    public Color Color { get; set; } = new(1, 0.549f, 0.0392f, 1);

    public float Speed { get; set; } = 2;

    public float Threshold { get; set; } = 0.7f;

    public float ScanWidth { get; set; } = 200;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Luminance", Luminance);
        material.Set("_Color", Color);
        material.Set("_Speed", Speed);
        material.Set("_Threshold", Threshold);
        material.Set("_ScanWidth", ScanWidth);
    }
}
