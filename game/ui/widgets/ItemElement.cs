namespace Views;

/// <summary>The base of an element that shows an item's picture.</summary>
public class ItemElement : Component
{
    public required Picture thumbnail { get; init; }
}
