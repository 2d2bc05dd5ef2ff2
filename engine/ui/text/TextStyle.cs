namespace Quivren.Engine.UI;

/// <summary>
/// What the markup says about a character. Without a colour it takes its label's; the scale is of its label's size.
/// </summary>
internal readonly record struct TextStyle(bool Bold, bool Italic, bool Underlined, Color? Color, float Scale, string? Link)
{
    public Typeface Face => Bold ? Typeface.Bold : Typeface.Regular;
}
