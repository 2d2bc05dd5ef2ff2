using Quivren.Engine.UI;
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Paints each sprite at the size it is shown at, in steps, so that it is sharp in any window.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private const float StepsToDouble = 3;
    private const float LongestSide = 2048;

    private readonly Dictionary<(Sprite Sprite, int Step), Texture2D> _textures = [];
    private readonly GpuCache<Sprite, SvgPainter> _painters = new(sprite => new SvgPainter(sprite));

    /// <summary>A texture with at least <paramref name="density"/> pixels to a unit of the sprite.</summary>
    public Texture2D Find(Sprite sprite, float density)
    {
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        var step = (int)MathF.Ceiling(MathF.Log2(Math.Clamp(density, 1 / side, LongestSide / side)) * StepsToDouble);
        if (!_textures.TryGetValue((sprite, step), out var texture))
        {
            var size = sprite.Size * float.Exp2(step / StepsToDouble);
            using var bitmap = _painters[sprite].Paint((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
            _textures[(sprite, step)] = texture = Raylib.LoadTextureFromImage(SvgPainter.AsImage(bitmap));
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }

        return texture;
    }

    public void Dispose()
    {
        _painters.Dispose();
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }
    }
}
