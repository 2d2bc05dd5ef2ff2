namespace UB;

/// <summary>A wall of lamps, each of a red, a green and a blue diode.</summary>
public sealed class LedsPE : EffectBase
{
    public float LedSize { get; set; } = 2;

    public float Luminance { get; set; } = 1.5f;

    public Color ScanColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1);

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_LedSize", LedSize);
        material.Set("_Luminance", Luminance);
        material.Set("_ScanColor", ScanColor);
    }
}
