/*
 * Draws pictures onto one opaque bitmap, left to right and then down, each with its caption
 * beneath. Every cell is as large as the largest picture needs, so smaller ones leave a blank
 * margin and nothing is scaled. There must be at least one cell, as the sizes are taken from the
 * largest.
 */
using Quivren.Engine.UI;
using SkiaSharp;

namespace Quivren.Playtest;

/// <summary>Lays captioned pictures of one size out in rows.</summary>
internal static class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 22;
    private const int CaptionSize = 15;

    public static Snapshot Of(IReadOnlyList<(string Caption, Snapshot Picture)> cells, int columns)
    {
        // A page with fewer cells than columns is only as wide as its cells.
        columns = Math.Min(columns, cells.Count);
        var (across, down) = (cells.Max(cell => cell.Picture.Width) + Gap, cells.Max(cell => cell.Picture.Height) + CaptionHeight + Gap);
        // Rounds up, so a part-filled row counts: 7 cells in 3 columns make (7 + 2) / 3 = 3 rows.
        int rows = (cells.Count + columns - 1) / columns;
        var page = new SKBitmap((across * columns) + Gap, (down * rows) + Gap, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(page);
        using var face = SKTypeface.FromData(SKData.CreateCopy(FontBundle.Read("Inter-Medium.ttf")));
        using var font = new SKFont(face, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x20, 0x26, 0x33));
        foreach (var (i, (caption, picture)) in cells.Index())
        {
            var (left, top) = (Gap + (i % columns * across), Gap + (i / columns * down));
            using var image = SKImage.FromBitmap(picture.Bitmap);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            // The height given is the text's baseline, 17 pixels under the picture, which leaves 5
            // of the caption's 22 for descenders.
            canvas.DrawText(caption, left + Gap, top + picture.Height + CaptionSize + 2, SKTextAlign.Left, font, ink);
        }

        return new Snapshot(page);
    }
}
