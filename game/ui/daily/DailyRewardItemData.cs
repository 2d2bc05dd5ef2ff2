namespace Models;

/// <summary>What one day of the calendar gives: an item or, without one, coins.</summary>
public sealed record DailyRewardItemData(ItemData? rewardedItem, int coinReward);
