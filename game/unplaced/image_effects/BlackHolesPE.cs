/*
 * Holds the hole's place, sizes, speed and brightness, and copies them to the material in
 * SetParameters. Each name sent is the property's own with a leading underscore, and values go
 * through unclamped, so whoever sets them must keep them sensible.
 */
namespace UB;

/// <summary>Winds the picture into a dark hole with a glowing rim.</summary>
public sealed class BlackHolesPE : EffectBase
{
    public float HoleSize { get; set; } = 0.05f;

    public Vector2 Position { get; set; } = new(0.3f, 0.5f);

    public float Size { get; set; } = 75;

    public float Radius { get; set; } = 10;

    public float Speed { get; set; } = 50;

    public float Luminance { get; set; } = 2;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_HoleSize", HoleSize);
        material.Set("_Position", Position);
        material.Set("_Size", Size);
        material.Set("_Radius", Radius);
        material.Set("_Speed", Speed);
        material.Set("_Luminance", Luminance);
    }
}
