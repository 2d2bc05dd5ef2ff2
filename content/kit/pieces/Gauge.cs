namespace Quivren.Content;

/// <summary>A bar's groove, with the picture that fills it.</summary>
public sealed class Gauge : Widget
{
    public required Picture Fill { get; init; }
}
