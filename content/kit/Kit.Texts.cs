namespace Quivren.Content;

public static partial class Kit
{
    private const float DefaultTextWidth = 800;
    private const float LineRoom = 1.3f;

    /// <summary>A line of bold white outlined text, as it stands. It shrinks to fit its width.</summary>
    public static Label Text(this Component parent, string text, float size, float width = DefaultTextWidth) =>
        parent.Box("Text", width, size * LineRoom).Node.Add(new Label
        {
            Text = text,
            FontSize = size,
            Bold = true,
            Weight = 0.014f,
            Outline = 0.085f,
            Shadow = 0.07f,
            OutlineColor = Ink.Outline,
        });

    /// <summary>Like <see cref="Text"/>, for a key of the string table.</summary>
    public static Label Caption(this Component parent, string key, float size, float width = DefaultTextWidth) =>
        parent.Text("", size, width).Named(key + " caption").Localized(key);

    /// <summary>Running text without an outline.</summary>
    public static Label Paragraph(this Component parent, string text, float size, float width, float height) =>
        parent.Box("Paragraph", width, height).Node.Add(new Label { Text = text, FontSize = size, Color = Ink.Soft });

    /// <summary>A header ribbon, blue unless told otherwise, with the text of a key or with none yet.</summary>
    public static Plate Ribbon(this Component parent, string? key, float width, Tone? tone = null)
    {
        const float height = 176;
        const float tails = 260;
        tone ??= Tone.Blue;
        var ribbon = parent.Image(tone.Paint("Ribbon"), width, height).Named("Ribbon");
        return ribbon.Node.Add(new Plate { Label = ribbon.Lettering(key, 72, width - tails, tone).At(0, 18) });
    }

    /// <summary>A red disc with a count, for the corner of a button.</summary>
    public static Plate Badge(this Component parent, string text = "!", float size = 68)
    {
        var disc = parent.Image(Tone.Red.Paint("Bead"), size, size).Named("Badge");
        return disc.Node.Add(new Plate { Label = disc.Text(text, size * 0.56f, size * 0.8f) });
    }

    /// <summary>A dark pill with an icon over its left end and a value, as for the coins.</summary>
    public static Plate Pill(this Component parent, Art icon, string text = "0", float width = 300, float height = 80)
    {
        var pill = parent.Round(Ink.Glass, width, height).Named("Pill");
        return pill.Node.Add(new Plate
        {
            Symbol = pill.Icon(icon, height * 1.35f).Left(height * 0.35f),
            Label = pill.Text(text, height * 0.6f).Inset(height * 1.05f, 0, height * 0.3f, 0),
        });
    }

    private static Label Lettering(this Component parent, string? key, float size, float width, Tone tone) =>
        (key is null ? parent.Text("", size, width) : parent.Caption(key, size, width))
            .With(label => label.OutlineColor = tone.Dark);
}
