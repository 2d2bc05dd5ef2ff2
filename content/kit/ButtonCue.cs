namespace Quivren.Content;

/// <summary>What a button does, as far as its sound is concerned.</summary>
public enum ButtonCue
{
    Default,
    Open,
    Close,
    Scroll,
    Collect,
    Video,
}
