namespace Models;

/// <summary>A special offer of one of the shop's items.</summary>
public sealed class OfferItem : ItemData
{
    public OfferType offerType { get; init; }

    public string discountOfferID { get; init; } = "";

    /// <summary>The id of the item on offer.</summary>
    public string originalID { get; init; } = "";
}
