/*
 * Reads rewards from data and turns them into daily or league rewards, both by way of FindItem,
 * which checks the record and answers null for coins.
 */
namespace Quivren.Content;

/// <summary>A reward as a data file writes it: coins, or an item of the catalogue.</summary>
public sealed class PrizeRecord : DataRecord
{
    public int Coins { get; init; }

    public string? Item { get; init; }

    /// <summary>The seven days of the calendar.</summary>
    public static List<DailyRewardItemData> LoadDailyRewards() =>
        [.. Assets.LoadData<List<PrizeRecord>>("Data/DailyRewards")
            .Select(day => new DailyRewardItemData(day.FindItem(), day.Coins))];

    /// <summary>
    /// With 200 coins the result is category Coin, amount 200; an item always has amount 1. Only
    /// this path limits the kind of item: daily rewards accept any that the catalogue holds.
    /// </summary>
    public LeagueReward ToLeagueReward()
    {
        var item = FindItem();
        return new LeagueReward
        {
            category = item switch
            {
                null => LeagueRewardItemCategory.Coin,
                WeaponItem => LeagueRewardItemCategory.Bow,
                ArmorItem => LeagueRewardItemCategory.Armor,
                ArrowItem => LeagueRewardItemCategory.Arrow,
                _ => throw Mistake($"A league cannot give '{Item}'."),
            },
            amount = item is null ? Coins : 1,
            rewardName = item?.title ?? "Coin",
            rewardImage = item?.getSprite() ?? Art.Coins.Sprite,
            rewardItem = item,
        };
    }

    /// <summary>
    /// Exactly one of the two must be given: (null, 50) is coins and ("id", 0) an item. Both,
    /// neither or a negative number of coins throws.
    /// </summary>
    private ItemData? FindItem() => (Item, Coins) switch
    {
        (null, > 0) => null,
        ({ } id, 0) => Catalogue.Entries.GetValueOrDefault(id)?.Item ?? throw Mistake($"The catalogue has no item '{id}'."),
        _ => throw Mistake("A reward is either some coins or an item."),
    };
}
