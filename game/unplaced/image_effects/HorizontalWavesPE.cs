namespace UB;

/// <summary>Waves that push the rows of the picture from side to side.</summary>
public sealed class HorizontalWavesPE : EffectBase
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
