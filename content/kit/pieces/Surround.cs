namespace Quivren.Content;

/// <summary>Keeps a panel around a sibling whose height changes, such as a column of buttons that come and go.</summary>
public sealed class Surround : Widget
{
    public required UiRect Content { get; init; }

    public required float Above { get; init; }

    public required float Below { get; init; }

    protected override void Arrange()
    {
        Rect.Size = Rect.Size with { Y = Content.Height + Above + Below };
        Rect.Offset = Content.Offset + new Vector2(0, (Above - Below) / 2);
    }
}
