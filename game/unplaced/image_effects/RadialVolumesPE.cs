namespace UB;

/// <summary>Shafts of light that stream outwards from the bright places.</summary>
public sealed class RadialVolumesPE : EffectBase
{
    public float Size { get; set; } = 45;

    public float Step { get; set; } = 10;

    public float Smooth { get; set; } = 0.08f;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Size", Size);
        material.Set("_Step", Step);
        material.Set("_Smooth", Smooth);
    }
}
