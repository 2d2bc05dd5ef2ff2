/*
 * Holds the catalogue's data as plain rows, which Catalogue turns into shop items and loot boxes.
 * One row type serves all four item pages, so a value that a page does not use simply keeps its
 * default.
 */
namespace Quivren.Content;

/// <summary>The catalogue as it is written.</summary>
internal sealed class CatalogueFile
{
    public required List<ItemRow> Bows { get; init; }

    public required List<ItemRow> Armors { get; init; }

    public required List<ItemRow> Arrows { get; init; }

    public required List<ItemRow> Coins { get; init; }

    public required List<BoxRow> LootBoxes { get; init; }

    public required List<OfferItemModel> Offers { get; init; }

    internal sealed class ItemRow : DataRecord
    {
        public required string Id { get; init; }

        public required string Title { get; init; }

        public required string Look { get; init; }

        public int Cost { get; init; }

        public int Level { get; init; }

        /// <summary>
        /// Any number above zero makes the item an ad item.
        /// </summary>
        public int Videos { get; init; }

        public int Ammo { get; init; }

        public float Stability { get; init; }

        public int Damage { get; init; }

        /// <summary>
        /// Given to coin items, and for any row it also replaces a smaller cost.
        /// </summary>
        public int Amount { get; init; }

        public ArrowType Shot { get; init; }
    }

    internal sealed class BoxRow : DataRecord
    {
        public required int Level { get; init; }

        /// <summary>
        /// Must be the id of a bow, an armour or a coin pack, of the same kind as ForVideo.
        /// </summary>
        public required string Reward { get; init; }

        public required string ForVideo { get; init; }
    }
}
