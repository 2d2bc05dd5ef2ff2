/*
 * Turns a debug option into a row of the list and keeps the value in it fresh. A button option
 * needs no component, while a value gets a name, a control and a DebugRow on the row's node.
 * AddControl picks the control and returns a delegate that writes a text into it. The component
 * calls that delegate when it is enabled and then about five times a second, without knowing which
 * control stands behind it.
 */
using Quivren.Services;

namespace Quivren.Content;

/// <summary>Keeps one value of the debug panel up to date on the screen.</summary>
public sealed class DebugRow : Component
{
    private const float Height = 84;
    private const float TextSize = 34;
    private const float NameShare = 0.54f;
    private const float Padding = 24;
    private const float RefreshSeconds = 0.2f;

    /// <summary>
    /// Compared with real time, so the values go on refreshing when the game's clock is stopped.
    /// </summary>
    private float _refreshAt;

    public required DebugValue Value { get; init; }

    public required Action<string> Show { get; init; }

    /// <summary>Adds the row that suits the option: a button, or a name beside a text, a stepping button or a field.</summary>
    public static void Add(Component list, DebugOption option, float width)
    {
        if (option is DebugButton action)
        {
            var button = list.Button(null, Tone.Blue, width, Height).Named(option.Name);
            button.Label.Text = option.Name;
            button.Clicked += action.Press;
        }
        else if (option is DebugValue value)
        {
            var row = list.Round(Ink.Well, width, Height, Height / 4).Named(option.Name + " row");
            // At a width of 930 the name gets 930 * 0.54 - 24 = 478.2 and the control 379.8. The
            // three paddings lie at the left edge, between the two, and at the right edge.
            float nameWidth = width * NameShare - Padding;
            row.Paragraph(option.Name, TextSize, nameWidth, Height).Aligned(TextAlign.Start).Left(Padding + nameWidth / 2);
            row.Node.Add(new DebugRow { Value = value, Show = AddControl(row, value, width - nameWidth - 3 * Padding) });
        }
    }

    protected override void OnEnabled() => Show(Value.Text);

    protected override void OnLateFrame()
    {
        if (Time.Real >= _refreshAt)
        {
            _refreshAt = Time.Real + RefreshSeconds;
            Show(Value.Text);
        }
    }

    /// <summary>
    /// The match is exact: "True" and "False" are coloured, "true" stays white.
    /// </summary>
    private static Color InkOf(string text) =>
        text == bool.TrueString ? Ink.Good : text == bool.FalseString ? Ink.Bad : Color.White;

    /// <summary>
    /// Editability is tested first, so a choice that cannot be edited is shown as a plain label.
    /// </summary>
    private static Action<string> AddControl(Component row, DebugValue value, float width)
    {
        const float height = Height - 12;
        float middle = Padding + width / 2;
        if (!value.IsEditable)
        {
            var label = row.Text("", TextSize, width).Sized(width, height).Aligned(TextAlign.End).Right(middle);
            // Without this, a value that contains markup characters could be read as formatting
            // instead of being shown as it is.
            label.Markup = false;
            return text => (label.Text, label.Color) = (text, InkOf(text));
        }

        if (value.IsChoice)
        {
            var stepper = row.Button(null, Tone.Green, width, height).Named(value.Name).Right(middle);
            // The button's label is not touched here; it follows at the next refresh, up to 0.2
            // seconds later.
            stepper.Clicked += value.Step;
            return text => stepper.Label.Text = text;
        }

        // What cannot be read is simply not taken: the next refresh puts the real value back.
        var field = row.Field("", width, height).Named(value.Name).Right(middle);
        field.Submitted += text => value.TrySet(text);
        // During editing the field gets its own text back, or the refresh would wipe out what is
        // being typed.
        return text => field.Text = field.IsEditing ? field.Text : text;
    }
}
