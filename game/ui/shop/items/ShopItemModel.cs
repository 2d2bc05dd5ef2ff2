namespace Models;

/// <summary>An entry of the shop's catalogue.</summary>
public sealed class ShopItemModel(ItemData offered)
{
    public ShopItemModel()
        : this(new ItemData())
    {
    }

    public ItemData item { get; init; } = offered;

    public int cost { get; init; }

    /// <summary>The videos watched towards it since the game was started.</summary>
    public int rewardAdCount { get; set; }

    /// <summary>How many levels must be won before it is on sale. The shop sets it to 0 once it is.</summary>
    public int showLevelId { get; set; }

    public int order { get; init; }

    public ShopItemCategory category { get; init; }

    public ItemData Item => item;

    public int Cost => cost;

    public int ShowLevelId => showLevelId;

    public int Order => order;

    public ShopItemCategory Category => category;

    public int RewardAdCount
    {
        get => rewardAdCount;
        set => rewardAdCount = value;
    }
}
