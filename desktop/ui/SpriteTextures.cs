using Quivren.Engine.UI;
using Raylib_cs;

namespace Quivren.Desktop;

/// <summary>Paints each sprite at the size it is shown at, in steps, so that it is sharp in any window.</summary>
internal sealed class SpriteTextures : IDisposable
{
    private const float StepsToDouble = 3;
    private const float LongestSide = 2048;
    private const float SoftSide = 256;

    /// <summary>Outlasts a level, so that the screens between levels are not painted again each time.</summary>
    private const int IdleFramesAllowed = 6000;

    private readonly GpuCache<Sprite, SvgPainter> _painters = new(sprite => new SvgPainter(sprite));
    private readonly GpuCache<(Sprite Sprite, int Step), Painting> _paintings;
    private Scene? _preparedFor;

    public SpriteTextures() => _paintings = new(key => Paint(key.Sprite, key.Step), IdleFramesAllowed);

    /// <summary>The folders of drawings that are put into a scene while it plays.</summary>
    private static string[] LateComers => ["Art", "HouseAds"];

    /// <summary>A texture with at least <paramref name="density"/> pixels to a unit of the sprite, unless that is soft.</summary>
    public Texture2D Find(Sprite sprite, float density)
    {
        var side = Math.Max(sprite.Size.X, sprite.Size.Y);
        density = sprite.IsSoft ? SoftSide / side : Math.Clamp(density, 1 / side, LongestSide / side);
        return _paintings[(sprite, (int)MathF.Ceiling(MathF.Log2(density) * StepsToDouble))].Texture;
    }

    public void EndFrame()
    {
        _paintings.EndFrame();
        if (_preparedFor != Scenes.Active)
        {
            _preparedFor = Scenes.Active;
            PrepareInBackground();
        }
    }

    public void Dispose()
    {
        _painters.Dispose();
        _paintings.Dispose();
    }

    /// <summary>Or a sprite would cost a frame when it first shows, and most first show in the middle of something.</summary>
    private void PrepareInBackground()
    {
        var painters = Scenes.FindAll<Picture>(includeInactive: true)
            .Select(picture => picture.Sprite)
            .OfType<Sprite>()
            .Union(LateComers.SelectMany(folder => Assets.List(folder, ".svg")).Select(Sprite.Load))
            .Select(sprite => _painters[sprite])
            .ToList();
        Task.Run(() => painters.ForEach(painter => painter.Prepare()));
    }

    private Painting Paint(Sprite sprite, int step)
    {
        var size = sprite.Size * float.Exp2(step / StepsToDouble);
        using var bitmap = _painters[sprite].Paint((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        var texture = Raylib.LoadTextureFromImage(SvgPainter.AsImage(bitmap));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Painting(texture);
    }

    private sealed record Painting(Texture2D Texture) : IDisposable
    {
        public void Dispose() => Raylib.UnloadTexture(Texture);
    }
}
