/*
 * Names and loads a second colour map and normal map by the suffixes and folder rule of
 * TexturedItem, whose Dress applies only the first pair.
 */
namespace Models;

/// <summary>A textured item with a second pair of textures.</summary>
public abstract class TwoTextureItem(string defaultRoot, string defaultSurface, string defaultSecondSurface)
    : TexturedItem(defaultRoot, defaultSurface)
{
    public string texture2Name { get; init; } = ColorMapOf(defaultSecondSurface);

    public string normalMap2Name { get; init; } = NormalMapOf(defaultSecondSurface);

    public Texture? GetTexture2() => Load(texture2Name);

    public Texture? GetNormalMap2() => Load(normalMap2Name);
}
