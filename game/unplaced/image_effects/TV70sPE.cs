namespace UB;

/// <summary>An old television: round corners, scan lines, bleeding colours and snow.</summary>
public sealed class TV70sPE : EffectBase
{
    public float Corner { get; set; } = 50;

    public float Scan { get; set; } = 10;

    public float ShiftAmount { get; set; } = 0.025f;

    public Texture? Noise { get; set; }

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Corner", Corner);
        material.Set("_Scan", Scan);
        material.Set("_ShiftAmount", ShiftAmount);
        material.Set("_NoiseTex", Noise);
    }
}
