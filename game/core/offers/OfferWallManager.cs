using System.Diagnostics.CodeAnalysis;

namespace Managers;

/// <summary>Finds the offer that goes with a level.</summary>
public sealed class OfferWallManager : SingletonBehaviour<OfferWallManager>
{
    public IReadOnlyList<OfferItemModel> OfferItems { get; set; } = [];

    public OfferItemModel? SearchOffer(int levelIndex) => OfferItems.FirstOrDefault(offer => offer.AndroidLevelId == levelIndex);

    /// <summary>Loads the level's offer, if it has one, and hands it to the offer wall. The first level never has.</summary>
    public bool TryGetOfferProgress(int levelIndex, [NotNullWhen(true)] out OfferItem? newOffer)
    {
        newOffer = levelIndex != 0 && SearchOffer(levelIndex) is { } listed
            ? Assets.FindData<OfferItem>("OfferItems/" + listed.offerItem)
            : null;
        if (newOffer is not null && UIModule.Instance.Find<OfferWallViewModel>() is { } wall)
        {
            (wall.offerType, wall.offerID, wall.originalID) = (newOffer.offerType, newOffer.discountOfferID, newOffer.originalID);
        }

        return newOffer is not null;
    }
}
