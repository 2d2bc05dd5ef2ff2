namespace UB;

/// <summary>Cross-stitch: coloured thread on plain cloth, or the other way round.</summary>
public sealed class StitchingsPE : EffectBase
{
    public bool Invert { get; set; } = true;

    public float Size { get; set; } = 8;

    public Color Color { get; set; } = new(0, 0, 0, 1);

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Invert", Invert);
        material.Set("_Size", Size);
        material.Set("_Color", Color);
    }
}
