namespace Quivren.Engine.UI;

/// <summary>A styled character. Once laid out, its origin is the left end of its baseline.</summary>
internal record struct Glyph(char Character, TextStyle Style)
{
    public Vector2 Origin { get; set; }

    /// <summary>The width in ems of the label's size.</summary>
    public readonly float Advance => Style.Face.Advance(Character) * Style.Scale;
}
