namespace Models;

/// <summary>Ties an offer to the level that shows it.</summary>
public sealed class OfferItemModel
{
    /// <summary>The offer's name under "OfferItems/".</summary>
    public required string offerItem { get; init; }

    public int AndroidLevelId { get; init; }

    public int IosLevelId { get; init; }

    public bool enabled { get; init; }
}
