namespace Quivren.Engine.UI;

public sealed partial class Label
{
    private const float ItalicSlant = 0.2f;
    private const float UnderlineTop = -0.1f;
    private const float UnderlineBottom = -0.17f;

    /// <summary>The width of the outline in ems; at most about 0.14 with <see cref="Weight"/>.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text, in ems, its outline is repeated as a shadow.</summary>
    public float Shadow { get; set; }

    /// <summary>Thickens the strokes, in ems.</summary>
    public float Weight { get; set; }

    // Layer by layer, so that no outline covers the letter before it.
    internal override void Draw(DrawList list)
    {
        var outline = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        if (Shadow > 0)
        {
            DrawLayer(list, outline, Weight + Outline, Shadow);
        }

        if (Outline > 0)
        {
            DrawLayer(list, outline, Weight + Outline, 0);
        }

        DrawLayer(list, null, Weight, 0);
    }

    private void DrawLayer(DrawList list, Color? flat, float swell, float drop)
    {
        foreach (var glyph in Layout.Glyphs)
        {
            var style = glyph.Style;
            var size = _layout.FontSize * style.Scale;
            var color = flat ?? (style.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color);
            var origin = glyph.Origin - new Vector2(0, drop * size);
            var (along, up) = (new Vector2(size, 0), new Vector2(style.Italic ? ItalicSlant * size : 0, size));
            if (!char.IsWhiteSpace(glyph.Character))
            {
                var square = new Corners(origin, origin + along, origin + along + up, origin + up);
                list.Add(new UiQuad
                {
                    Place = square,
                    Source = style.Face,
                    Character = glyph.Character,
                    Color = color,
                    Swell = swell,
                });
            }

            if (style.Underlined && flat is null)
            {
                var end = new Vector2(glyph.Advance * _layout.FontSize, UnderlineTop * size);
                var line = new Area(origin + new Vector2(0, UnderlineBottom * size), origin + end);
                list.Add(new UiQuad { Place = Corners.Of(line), Color = color });
            }
        }
    }
}
