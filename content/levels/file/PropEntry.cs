namespace Quivren.Content;

/// <summary>Something that answers an arrow.</summary>
public sealed class PropEntry : PlacedEntry
{
    public required PropKind Prop { get; init; }
}
