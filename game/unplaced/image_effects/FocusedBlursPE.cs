namespace UB;

/// <summary>Keeps one spot sharp and blurs the more the further from it.</summary>
public sealed class FocusedBlursPE : EffectBase
{
    public Vector3 Focus { get; set; } = new(0.5f, 0.5f, 1);

    public float Step { get; set; } = 10;

    public float Radius { get; set; } = 0.1f;

    public float NeighbourPixels { get; set; } = 10;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Focus", Focus);
        material.Set("_Step", Step);
        material.Set("_Radius", Radius);
        material.Set("_NeighbourPixels", NeighbourPixels);
    }
}
