namespace UB;

/// <summary>The picture in square tiles of one colour each.</summary>
public sealed class MosaicsPE : EffectBase
{
    public float BlockSize { get; set; } = 15;

    protected override void SetParameters(EffectMaterial material) => material.Set("_BlockSize", BlockSize);
}
