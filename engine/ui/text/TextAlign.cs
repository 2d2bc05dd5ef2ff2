namespace Quivren.Engine.UI;

/// <summary>Where text sits along one axis of its box: the start is the left or the top.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
}
