namespace Quivren.Engine.UI;

/// <summary>What gives way when a text and its rectangle differ in size.</summary>
public enum LabelFit
{
    /// <summary>The text shrinks.</summary>
    Shrink,

    /// <summary>The rectangle takes the text's height.</summary>
    Height,

    /// <summary>The rectangle takes the text's width, up to <see cref="Label.MaxWidth"/>; then the text shrinks.</summary>
    Width,
}
