using Raylib_cs;
using SkiaSharp;
using Color = Quivren.Engine.Color;

namespace Quivren.Playtest;

/// <summary>An opaque picture in memory.</summary>
public sealed class Snapshot(SKBitmap bitmap)
{
    public SKBitmap Bitmap => bitmap;

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    /// <summary>The colour at a point counted, as screen points are, from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = bitmap.GetPixel(x, Height - 1 - y);
            return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
        }
    }

    /// <summary>Reads back a texture that was drawn into.</summary>
    public static unsafe Snapshot Of(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.ImageFlipVertical(ref image);
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(image.Data, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.UnloadImage(image);
        return new Snapshot(bitmap);
    }

    /// <summary>The share of pixels, 0 to 1, that differ visibly from those of another picture of the same size.</summary>
    public float DifferenceFrom(Snapshot other)
    {
        const int Visible = 6;
        var (mine, theirs) = (bitmap.Pixels, other.Bitmap.Pixels);
        int changed = mine.Zip(theirs, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue))
            .Count(difference => difference > Visible);
        return (float)changed / mine.Length;
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
