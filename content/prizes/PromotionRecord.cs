/*
 * Reads the promoted games from their data file and turns each into a CrossPromoItem, whose name
 * and cover both come from Name, so a new game needs a cover file of that name or loading fails.
 */
namespace Quivren.Content;

/// <summary>A promoted game as its data file writes it.</summary>
public sealed class PromotionRecord : DataRecord
{
    public required string Name { get; init; }

    public required string Link { get; init; }

    public required int Weight { get; init; }

    public static List<CrossPromoItem> LoadAll() =>
        [.. Assets.LoadData<List<PromotionRecord>>("Data/Promotions").Select(game => game.ToItem())];

    private CrossPromoItem ToItem() => new()
    {
        promoName = "Promo" + Name,
        promoAndroidUrl = Link,
        promoImage = Assets.Locate($"Promos/{Name}.svg") is null
            ? throw Mistake($"There is no cover '{Name}'.")
            : Sprite.Load($"Promos/{Name}"),
        oddRatio = Weight,
    };
}
