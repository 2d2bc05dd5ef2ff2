namespace UB;

/// <summary>Pen hatching: the darker the place, the more directions of lines cross it.</summary>
public sealed class CrosshatchsPE : EffectBase
{
    public Color Color1 { get; set; } = new(0, 0, 0, 1);

    public Color Color2 { get; set; } = new(1, 1, 1, 1);

    public int Size { get; set; } = 5;

    public int Detail { get; set; } = 1;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_Color1", Color1);
        material.Set("_Color2", Color2);
        material.SetInteger("_Size", Size);
        material.SetInteger("_Detail", Detail);
    }
}
