namespace Models;

/// <summary>Every offer of the game, switched on or not.</summary>
public sealed class OfferLists
{
    public List<OfferItemModel> OfferList { get; init; } = [];
}
