using Quivren.Engine.UI;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Quivren.Desktop;

/// <summary>Turns a sprite into pixels, at any size. Reading the markup costs far more than painting, so it is read once.</summary>
internal sealed class SvgPainter(Sprite sprite) : IDisposable
{
    private readonly Lazy<SKPicture> _picture = new(() => Read(sprite));

    /// <summary>Raylib's view of a bitmap's pixels; it lives no longer than the bitmap.</summary>
    public static unsafe Image AsImage(SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>Reads the markup now, on any thread, instead of at the first painting.</summary>
    public void Prepare() => _ = _picture.Value;

    /// <summary>Red, green, blue and alpha bytes from the top row down.</summary>
    public SKBitmap Paint(int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var picture = _picture.Value;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public void Dispose()
    {
        if (_picture.IsValueCreated)
        {
            _picture.Value.Dispose();
        }
    }

    // Recorded anew, so that the strokes outlive the much larger document that they came from.
    private static SKPicture Read(Sprite sprite)
    {
        using var svg = new SKSvg();
        var strokes = svg.FromSvg(sprite.Markup) ?? throw new FormatException($"The sprite {sprite} cannot be drawn.");
        using var recorder = new SKPictureRecorder();
        strokes.Playback(recorder.BeginRecording(strokes.CullRect));
        return recorder.EndRecording();
    }
}
