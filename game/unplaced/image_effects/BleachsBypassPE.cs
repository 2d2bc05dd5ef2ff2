namespace UB;

/// <summary>The harsh, silvery look of film that skipped its bleach bath.</summary>
public sealed class BleachsBypassPE : EffectBase
{
    public float Scale { get; set; } = 2;

    public Color Color { get; set; } = new(0.328125f, 0.328125f, 0.328125f, 0);

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Scale", Scale);
        material.Set("_Color", Color);
    }
}
