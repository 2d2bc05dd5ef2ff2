namespace UB;

/// <summary>Outlines that glow on black, the brighter the sharper the edge.</summary>
public sealed class SobelsPE : EffectBase
{
    public Color Color { get; set; } = new(1, 0.4f, 0, 1);

    public float Detail { get; set; } = 5;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Color", Color);
        material.Set("_Detail", Detail);
    }
}
