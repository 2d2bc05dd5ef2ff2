namespace UB;

/// <summary>A picture tube: phosphor stripes, scan lines and the fading tail of the beam.</summary>
public sealed class CRTsPE : EffectBase
{
    public float NoiseX { get; set; }

    public Vector3 Offset { get; set; }

    public float RGBNoise { get; set; }

    public float ScanLineTail { get; set; } = 0.5f;

    public float ScanLineSpeed { get; set; } = 100;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_NoiseX", NoiseX);
        material.Set("_Offset", Offset);
        material.Set("_RGBNoise", RGBNoise);
        material.Set("_ScanLineTail", ScanLineTail);
        material.Set("_ScanLineSpeed", ScanLineSpeed);
    }
}
