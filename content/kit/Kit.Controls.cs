namespace Quivren.Content;

public static partial class Kit
{
    private const float ButtonWidth = 480;
    private const float ButtonHeight = 150;

    extension(Button button)
    {
        /// <summary>The top of a chunky button: what is put on it sinks with it.</summary>
        public Picture Face => button.Node.Get<ButtonLook>().Face;

        /// <summary>The text on the button.</summary>
        public Label Label =>
            button.Node.FindBelow<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{button} has no text.");
    }

    /// <summary>
    /// A chunky button, named after the key of its text; without a key, code writes its label. A violet one carries the video
    /// mark unless it is given another icon.
    /// </summary>
    public static Button Button(
        this Component parent, string? key, Tone tone, float width = ButtonWidth, float height = ButtonHeight,
        Art? icon = null, ButtonCue? cue = null)
    {
        const float gap = 12;
        var look = parent.Chunky(key ?? "Button", tone, width, height);
        var row = look.Face.Row(gap);
        var room = width - height * 0.36f;
        if ((icon ?? (tone == Tone.Violet ? Art.Video : null)) is { } art)
        {
            room -= row.Icon(art, Math.Min(height * 0.58f, width * 0.2f)).Rect.Width + gap;
        }

        row.Lettering(key, height * 0.4f, room, tone).Sized(room, height * 0.68f).Hugging(room);
        return look.AsButton(cue ?? (tone == Tone.Violet ? ButtonCue.Video : tone == Tone.Gold ? ButtonCue.Collect : ButtonCue.Default));
    }

    /// <summary>
    /// A square button with an icon. With <paramref name="captioned"/>, its name is also the key of a text across its foot.
    /// </summary>
    public static Button IconButton(
        this Component parent, string name, Art icon, Tone tone, float size = 150, bool captioned = false,
        ButtonCue cue = ButtonCue.Open)
    {
        var look = parent.Chunky(name, tone, size, size);
        look.Face.Icon(icon, size * 0.7f).At(0, captioned ? size * 0.06f : 0);
        if (captioned)
        {
            look.Face.Caption(name, size * 0.21f, size * 1.25f).Bottom(size * 0.02f);
        }

        return look.AsButton(cue);
    }

    /// <summary>The red button, named "Close", for the corner of a panel.</summary>
    public static Button CloseButton(this Component parent) =>
        parent.IconButton("Close", Art.Close, Tone.Red, 116, cue: ButtonCue.Close);

    /// <summary>A bare line of text, for the lesser of two choices.</summary>
    public static Button TextButton(this Component parent, string key, float size = 52, float width = ButtonWidth) =>
        parent.Caption(key, size, width).Sized(width, size * 2).Tinted(Ink.Soft).Named(key).Responsive().AsButton();

    /// <summary>The look of a chunky button alone, with an empty face, for whatever component is to take its taps.</summary>
    public static ButtonLook Chunky(this Component parent, string name, Tone tone, float width, float height)
    {
        var depth = Math.Min(height * 0.11f, 16);
        var corners = Math.Min(1, height / ButtonHeight);
        var root = parent.Box(name, width, height);
        var lip = root.Image(null, 0, 0).Named("Lip").Inset(0, depth, 0, 0).With(picture => picture.BorderScale = corners);
        var face = root.Image(null, 0, 0).Named("Face").Inset(0, 0, 0, depth).With(picture => picture.BorderScale = corners);
        var shine = face.Round(Color.Clear, 0, 0, 30 * corners).Stretched(6, 6);
        return root.Node.Add(new ButtonLook { Lip = lip, Face = face, Shine = shine, Depth = depth, Tone = tone });
    }

    /// <summary>Makes any piece a button, with the game's sound for it.</summary>
    public static Button AsButton(this Component piece, ButtonCue cue = ButtonCue.Default) =>
        piece.Node.Add<Button>().With(button => ButtonSounds.Current.Attach?.Invoke(button, cue));

    /// <summary>Makes a tappable piece that is no chunky button grow under the pointer and dip when pressed.</summary>
    public static T Responsive<T>(this T piece)
        where T : Component => piece.With(_ => piece.Node.Add<PressScale>());

    public static Toggle CheckBox(this Component parent, bool isOn, float size = 84)
    {
        var box = parent.Round(Ink.Outline, size, size, size / 4).Named("Check box").Responsive();
        box.Round(Tone.Navy.Light, size - 14, size - 14, size / 4 - 6);
        return box.Node.Add(new Toggle { Mark = box.Icon(Art.Check, size).Node, IsOn = isOn });
    }

    /// <summary>A bar that is a slider. Without a knob it only shows its value.</summary>
    public static Slider Slider(this Component parent, float width, float height, Tone tone, float max = 1, bool knob = false)
    {
        var bar = parent.Bar(width, height, tone);
        var handle = knob ? bar.Image(Tone.Gold.Paint("Bead"), height * 1.8f, height * 1.8f).Rect : null;
        return bar.Node.Add(new Slider { Bar = bar.Fill, Knob = handle, Max = max, Interactable = knob });
    }

    public static TextField Field(this Component parent, string placeholder, float width, float height = 84)
    {
        var well = parent.Round(Ink.Outline, width, height, height / 4).Named("Field");
        Label Line(string text) => well.Paragraph(text, height / 2, 0, 0).Stretched(height / 4).Aligned(TextAlign.Start);
        var hint = Line(placeholder).Tinted(Tone.Grey.Face);
        return well.Node.Add(new TextField { Placeholder = hint.Node, Label = Line("").Tinted(Color.White) });
    }

    /// <summary>
    /// A panel under a ribbon, over a dimmed screen. The ribbon covers the panel's top 110 units. All of it starts out shown,
    /// but for the blocker.
    /// </summary>
    public static Popup Popup(
        this Component parent, string? titleKey, float width, float height, bool closable = true, Tone? ribbon = null)
    {
        var root = parent.Layer($"{titleKey} popup".Trim());
        var backdrop = root.Dim();
        var content = root.Layer("Content");
        var panel = content.Panel(width, height);
        return root.Node.Add(new Popup
        {
            Backdrop = backdrop.Node,
            Content = content,
            Panel = panel,
            Title = panel.Ribbon(titleKey, Math.Min(width - 170, 800), ribbon).Top(26).Label,
            Close = panel.CloseButton().TopRight(36, 26).With(close => close.Node.Active = closable),
            Blocker = root.Blocker().Hidden().Node,
        });
    }
}
