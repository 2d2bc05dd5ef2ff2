namespace UB;

/// <summary>Reduces each colour channel to a few levels.</summary>
public sealed class PosterizesPE : EffectBase
{
    public int Level { get; set; } = 8;

    protected override void SetParameters(EffectMaterial material) => material.Set("_Level", Level);
}
