namespace Enumerations;

/// <summary>How an offer is taken up.</summary>
public enum OfferType
{
    itemOffer = 2,
    adOffer = 4,
}
