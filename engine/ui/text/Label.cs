namespace Quivren.Engine.UI;

/// <summary>Shows <see cref="RichText"/> in its rectangle, wrapped and shrunk as far as it must be to fit.</summary>
public sealed partial class Label : Graphic
{
    /// <summary>How far the text may shrink, against its font size.</summary>
    private const float SmallestShare = 0.5f;

    private readonly TextLayout _layout = new();
    private (string Text, bool Bold, bool Markup, TextLayout.Request Request) _arranged;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em in canvas units.</summary>
    public float FontSize { get; set; } = 48;

    public bool Bold { get; set; }

    /// <summary>When off, tags are shown as they stand.</summary>
    public bool Markup { get; set; } = true;

    public bool Wraps { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextAlign VerticalAlign { get; set; } = TextAlign.Center;

    public LabelFit Fit { get; set; }

    public float MaxWidth { get; set; } = Canvas.ReferenceSize.X;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Markup ? RichText.Plain(Text) : Text;

    /// <summary>Even at its smallest the text does not fit.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The bounds of the text itself, in pixels.</summary>
    public Area InkArea => Layout.Bounds.Transform(Rect.ToScreen);

    private TextLayout Layout
    {
        get
        {
            Arrange();
            return _layout;
        }
    }

    /// <summary>The id of the link under a pixel of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = Rect.FromScreen(screenPoint);
        return Layout.Glyphs.Find(glyph => glyph.Style.Link is not null && BoxOf(glyph).Contains(point)).Style.Link;
    }

    /// <summary>A pixel of the screen on the link with that id, if the text has one.</summary>
    public Vector2? PointOfLink(string id) => Layout.Glyphs.Find(glyph => glyph.Style.Link == id) is { Style.Link: not null } found
        ? Vector2.Transform(BoxOf(found).Center, Rect.ToScreen)
        : null;

    protected internal override void Arrange()
    {
        if ((Text, Bold, Markup, Request(Rect.Area)) == _arranged)
        {
            return;
        }

        var style = new TextStyle { Bold = Bold, Scale = 1 };
        if (Markup)
        {
            RichText.Parse(Text, style, FontSize, _layout.Glyphs);
        }
        else
        {
            RichText.Copy(Text, style, _layout.Glyphs);
        }

        if (Fit != LabelFit.Shrink)
        {
            var room = new Vector2(Fit == LabelFit.Width ? MaxWidth : Rect.Width, Rect.Height);
            _layout.Arrange(Request(Area.Around(Vector2.Zero, room)));
            Rect.Size = Fit == LabelFit.Width ? Rect.Size with { X = _layout.Extent.X } : Rect.Size with { Y = _layout.Extent.Y };
        }

        _arranged = (Text, Bold, Markup, Request(Rect.Area));
        _layout.Arrange(_arranged.Request);
    }

    private TextLayout.Request Request(Area box) =>
        new(box, FontSize, FontSize * SmallestShare, Wraps, Fit == LabelFit.Height, Align, VerticalAlign);

    private Area BoxOf(Glyph glyph)
    {
        const float descent = 0.25f;
        var size = _layout.FontSize * glyph.Style.Scale;
        var reach = new Vector2(glyph.Advance * _layout.FontSize, size);
        return new Area(glyph.Origin - new Vector2(0, size * descent), glyph.Origin + reach);
    }
}
