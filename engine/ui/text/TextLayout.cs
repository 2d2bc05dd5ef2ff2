/*
 * Lays out the glyphs that the caller has put in Glyphs. Arrange tries ever smaller font sizes:
 * BreakLines splits the text and measures it for each, until it fits or the smallest size is
 * reached. Place then writes each glyph's origin from the lines of the last try. Widths are summed
 * in ems and multiplied by FontSize only at the end, and y grows upwards.
 */
using System.Runtime.InteropServices;

namespace Quivren.Engine.UI;

/// <summary>Breaks glyphs into lines and places them in a box, at the largest size that fits.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;
    /// <summary>
    /// Slack in box units. A label may size its rectangle from Extent and arrange again, and
    /// rounding must not make that second pass overflow.
    /// </summary>
    private const float Tolerance = 0.5f;

    private readonly List<Line> _lines = [];

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The font size that the text ended up with.</summary>
    public float FontSize { get; private set; }

    /// <summary>
    /// The widest line and the summed line heights, in box units.
    /// </summary>
    public Vector2 Extent { get; private set; }

    public Area Bounds { get; private set; }

    public bool Overflows { get; private set; }

    public void Arrange(in Request request)
    {
        var room = request.Box.Size + new Vector2(Tolerance);
        // With sizes 48 and 24 the tries run 48, 45.6, 43.32 and so on; the step after 24.64 is
        // clamped to exactly 24, which ends the loop.
        var smallest = Math.Min(request.MinFontSize, request.FontSize);
        for (FontSize = request.FontSize; ; FontSize = Math.Max(smallest, FontSize * ShrinkStep))
        {
            // A word is cut in two only when no allowed size would keep it whole.
            var lastTry = FontSize <= smallest;
            BreakLines(request.Wraps ? room.X / FontSize : float.MaxValue, cutWords: lastTry);
            // A word left whole may be wider than the room; that counts as overflow here and
            // forces the next smaller size.
            Overflows = Extent.X > room.X || Extent.Y > room.Y && !request.AnyHeight;
            if (!Overflows || lastTry)
            {
                break;
            }
        }

        Place(request);
    }

    private void BreakLines(float width, bool cutWords)
    {
        _lines.Clear();
        // The index after the latest space or hyphen. It is not reset for a new line, so it counts
        // only when greater than start.
        var (start, lastBreak, used) = (0, -1, 0f);
        for (var index = 0; index < Glyphs.Count; index++)
        {
            var glyph = Glyphs[index];
            used += glyph.Advance;
            // A space may hang over the edge. Requiring index > start leaves at least one glyph on
            // each line, without which the loop would not advance.
            var tooLong = used > width && glyph.Character != ' ' && index > start && (lastBreak > start || cutWords);
            if (glyph.Character == '\n' || tooLong)
            {
                // In "ab cd", if the d is too wide, the line ends after the space at 3 and the
                // scan goes back to the c to measure it again.
                var next = glyph.Character == '\n' ? index + 1 : lastBreak > start ? lastBreak : index;
                AddLine(start, next);
                (start, index, used) = (next, next - 1, 0);
            }
            else if (glyph.Character is ' ' or '-')
            {
                lastBreak = index + 1;
            }
        }

        AddLine(start, Glyphs.Count);
        var extent = Vector2.Zero;
        foreach (var line in _lines)
        {
            extent = new Vector2(Math.Max(extent.X, line.Width), extent.Y + line.Scale * LineHeight);
        }

        Extent = extent * FontSize;
    }

    private void AddLine(int start, int end)
    {
        // An empty line, as in an empty text or after a final line break, has scale 1 and so keeps
        // its height.
        var (pen, width, scale) = (0f, 0f, end > start ? 0f : 1f);
        foreach (var glyph in CollectionsMarshal.AsSpan(Glyphs)[start..end])
        {
            pen += glyph.Advance;
            // Trailing white space is left out, so that it does not shift centred or right-aligned
            // lines.
            width = char.IsWhiteSpace(glyph.Character) ? width : pen;
            scale = Math.Max(scale, glyph.Style.Scale);
        }

        _lines.Add(new Line(start, end, width, scale));
    }

    private void Place(in Request request)
    {
        var top = request.Box.Max.Y - (request.Box.Height - Extent.Y) * Share(request.VerticalAlign);
        var left = request.Box.Min.X + (request.Box.Width - Extent.X) * Share(request.Align);
        Bounds = new Area(new Vector2(left, top - Extent.Y), new Vector2(left + Extent.X, top));
        foreach (var line in _lines)
        {
            // Capitals, not the whole em, are centred in the line: that is what looks centred on a button.
            var size = line.Scale * FontSize;
            var pen = new Vector2(
                request.Box.Min.X + (request.Box.Width - line.Width * FontSize) * Share(request.Align),
                top - size * (LineHeight + Typeface.CapHeight) / 2);
            // Going by reference over the span changes the glyphs in the list itself, not copies.
            foreach (ref var glyph in CollectionsMarshal.AsSpan(Glyphs)[line.Start..line.End])
            {
                glyph.Origin = pen;
                pen.X += glyph.Advance * FontSize;
            }

            top -= size * LineHeight;
        }
    }

    /// <summary>
    /// Gives 0, 0.5 or 1, and so depends on the order of the enum's values.
    /// </summary>
    private static float Share(TextAlign align) => (int)align / 2f;

    public readonly record struct Request(
        Area Box, float FontSize, float MinFontSize, bool Wraps, bool AnyHeight, TextAlign Align, TextAlign VerticalAlign);

    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
