namespace Models;

/// <summary>A link in a category's chain of items that unlock one after another, by levels or by videos.</summary>
public sealed class LockShopItemwAdsModel
{
    public required string itemId { get; init; }

    public required ItemData item { get; init; }

    /// <summary>This is the next one that the player may unlock.</summary>
    public bool isUnlockable { get; set; }

    public bool isUnlocked { get; set; }

    public int unlockAdCount { get; set; } = 1;

    public int currentAdCount { get; set; }
}
