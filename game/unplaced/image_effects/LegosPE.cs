namespace UB;

/// <summary>The picture built of studded toy bricks; the block size is how many lie across it.</summary>
public sealed class LegosPE : EffectBase
{
    public float BlockSize { get; set; } = 50;

    public bool Shadow { get; set; } = true;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_BlockSize", BlockSize);
        material.Set("_Shadow", Shadow);
    }
}
