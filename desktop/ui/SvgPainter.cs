using Quivren.Engine.UI;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Quivren.Desktop;

/// <summary>Turns a sprite into pixels, at any size. Reading the markup costs far more than painting, so it is read once.</summary>
internal sealed class SvgPainter : IDisposable
{
    private readonly SKSvg _svg = new();
    private readonly SKPicture _picture;

    public SvgPainter(Sprite sprite) =>
        _picture = _svg.FromSvg(sprite.Markup) ?? throw new FormatException($"The sprite {sprite} cannot be drawn.");

    /// <summary>Raylib's view of a bitmap's pixels; it lives no longer than the bitmap.</summary>
    public static unsafe Image AsImage(SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>Red, green, blue and alpha bytes from the top row down.</summary>
    public SKBitmap Paint(int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / _picture.CullRect.Width, height / _picture.CullRect.Height);
        canvas.DrawPicture(_picture);
        return bitmap;
    }

    public void Dispose() => _svg.Dispose();
}
