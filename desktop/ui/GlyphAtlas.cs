using Quivren.Engine.UI;
using Raylib_cs;
using SkiaSharp;

namespace Quivren.Desktop;

/// <summary>
/// One texture with the distance field of each character met so far. It serves every size and outline; Raylib's own fields
/// end too close to the letter for an outline.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    /// <summary>How much the field changes across the atlas's width.</summary>
    public const float Slope = Side / (2f * Reach);

    private const int Side = 2048;
    private const float EmPixels = 72;

    /// <summary>How many pixels the field reaches beyond a character's edge.</summary>
    private const int Reach = 14;

    private const int RowHeight = 112;

    private readonly Dictionary<(Typeface Face, char Character), Cell> _cells = [];
    private readonly Dictionary<Typeface, SKFont> _fonts = [];
    private int _penX;
    private int _penY;

    public unsafe GlyphAtlas()
    {
        fixed (byte* blank = new byte[Side * Side])
        {
            Texture = Raylib.LoadTextureFromImage(
                new Image { Data = blank, Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale });
        }

        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    /// <summary>The field's value that many ems outside a character.</summary>
    public static float EdgeAt(float swell) => Math.Max(0, 0.5f - swell * EmPixels / (2 * Reach));

    public Cell Find(Typeface face, char character)
    {
        if (!_cells.TryGetValue((face, character), out var cell))
        {
            cell = Add(face, character);
            _cells[(face, character)] = cell;
        }

        return cell;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(Texture);
        foreach (var font in _fonts.Values)
        {
            font.Dispose();
        }
    }

    private Cell Add(Typeface face, char character)
    {
        var font = FontOf(face);
        using var shape = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        var box = SKRectI.Inflate(SKRectI.Ceiling(shape.Bounds, outwards: true), Reach, Reach);
        box.Top = Math.Max(box.Top, box.Bottom - RowHeight);

        using var coverage = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(shape, paint);

        var spot = Reserve(box.Width, box.Height);
        Span<byte> field = stackalloc byte[coverage.ByteCount];
        DistanceField.Fill(field, coverage.GetPixelSpan(), box.Width, Reach);
        Raylib.UpdateTextureRec<byte>(Texture, spot, field);
        return new Cell(
            new Area(new Vector2(box.Left, -box.Bottom) / EmPixels, new Vector2(box.Right, -box.Top) / EmPixels),
            new Area(new Vector2(spot.X, Side - spot.Y - spot.Height) / Side,
                new Vector2(spot.X + spot.Width, Side - spot.Y) / Side));
    }

    private Rectangle Reserve(int width, int height)
    {
        if (_penX + width > Side)
        {
            (_penX, _penY) = (0, _penY + RowHeight);
        }

        if (_penY + RowHeight > Side)
        {
            // Full: draw what still counts on the old characters, and start over.
            Rlgl.DrawRenderBatchActive();
            _cells.Clear();
            _penY = 0;
        }

        _penX += width;
        return new Rectangle(_penX - width, _penY, width, height);
    }

    private SKFont FontOf(Typeface face)
    {
        if (!_fonts.TryGetValue(face, out var font))
        {
            using var data = SKData.CreateCopy(face.File);
            _fonts[face] = font = new SKFont(SKTypeface.FromData(data), EmPixels) { Hinting = SKFontHinting.None };
        }

        return font;
    }

    /// <summary>A character's place around its origin, in ems, and in the atlas, in shares from the bottom left.</summary>
    public readonly record struct Cell(Area Ems, Area Part);
}
