namespace UB;

/// <summary>Waves that push the columns of the picture up and down.</summary>
public sealed class VerticalWavesPE : EffectBase
{
    public float SizeX { get; set; } = 30;

    public float SizeY { get; set; } = 10;

    public float Speed { get; set; } = 10;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_SizeX", SizeX);
        material.Set("_SizeY", SizeY);
        material.Set("_Speed", Speed);
    }
}
