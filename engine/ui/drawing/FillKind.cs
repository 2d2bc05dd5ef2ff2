namespace Quivren.Engine.UI;

/// <summary>How a picture that is partly filled grows.</summary>
public enum FillKind
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
