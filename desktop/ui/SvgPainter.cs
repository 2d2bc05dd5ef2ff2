using Quivren.Engine.UI;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Quivren.Desktop;

/// <summary>Turns a sprite into pixels.</summary>
internal static class SvgPainter
{
    /// <summary>Red, green, blue and alpha bytes from the top row down.</summary>
    public static SKBitmap Paint(Sprite sprite, int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Markup) ?? throw new FormatException($"The sprite {sprite} cannot be drawn.");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>Raylib's view of the same pixels; it lives no longer than the bitmap.</summary>
    public static unsafe Image AsImage(this SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
