namespace Quivren.Content;

/// <summary>The parts of a popup that a view needs. A screen's own pieces go on <see cref="Panel"/>.</summary>
public sealed class Popup : Widget
{
    public required SceneNode Backdrop { get; init; }

    /// <summary>Fills the screen and holds the panel: what an opening animation scales.</summary>
    public required UiRect Content { get; init; }

    public required Picture Panel { get; init; }

    public required Label Title { get; init; }

    public required Button Close { get; init; }

    /// <summary>Lies over all the rest; while it is on, nothing can be pressed.</summary>
    public required SceneNode Blocker { get; init; }
}
