namespace Models;

/// <summary>The reward for reaching a league.</summary>
public record LeagueReward
{
    public required LeagueRewardItemCategory category { get; init; }

    /// <summary>The number of coins.</summary>
    public int amount { get; init; }

    public Sprite? rewardImage { get; init; }

    public required string rewardName { get; init; }

    /// <summary>The bow, arrow or armour.</summary>
    public ItemData? rewardItem { get; init; }
}
