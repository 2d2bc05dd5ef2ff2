/*
 * Passes two textures, with distortion, tiling and luminance settings, to the material.
 */
namespace UB;

/// <summary>The picture seen through patterned, tinted glass.</summary>
public sealed class RefractionsPE : EffectBase
{
    public float ReflDistort { get; set; } = 0.05f;

    public Texture? Overlay { get; set; }

    public Texture? BumpMap { get; set; }

    public float TileX { get; set; } = 1;

    public float TileY { get; set; } = 1;

    public float Luminance { get; set; } = 1;

    protected override void SetParameters(EffectMaterial material)
    {
        material.Set("_ReflDistort", ReflDistort);
        // Both textures are null until someone sets them, and a null is handed on as it is, with
        // no default picture put in its place.
        material.Set("_Overlay", Overlay);
        material.Set("_BumpMap", BumpMap);
        material.Set("_TileX", TileX);
        material.Set("_TileY", TileY);
        material.Set("_Luminance", Luminance);
    }
}
