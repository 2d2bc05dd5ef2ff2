namespace Quivren.Content;

/// <summary>A ribbon, badge or pill: a shape that carries a text.</summary>
public sealed class Plate : Widget
{
    public required Label Label { get; init; }

    public Picture? Symbol { get; init; }
}
