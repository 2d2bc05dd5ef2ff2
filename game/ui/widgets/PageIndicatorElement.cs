namespace Views;

/// <summary>The dot of one page of a pager.</summary>
public sealed class PageIndicatorElement : Component
{
    /// <summary>The dot's highlighted look.</summary>
    public required SceneNode indicator { get; init; }

    public void SetState(bool state) => indicator.Active = state;
}
