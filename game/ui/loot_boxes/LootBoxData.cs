namespace Models;

/// <summary>A loot box: one reward for reaching it, and another for a video.</summary>
public abstract class LootBoxData
{
    public string adRewardId { get; init; } = "";

    public string rewardId { get; init; } = "";

    /// <summary>How many levels must be won for it.</summary>
    public int rewardedAt { get; init; }

    public int quantity { get; init; } = 1;

    public abstract void Collect();

    public abstract void CollectWithAd();

    /// <summary>Adds an item unless it is owned already, and answers whether it did.</summary>
    protected bool Grant(string itemId)
    {
        if (InventoryManager.Instance.GetQuantity(itemId) > 0)
        {
            return false;
        }

        InventoryManager.Instance.AddItem(itemId, quantity);
        return true;
    }

    /// <summary>Equips an item if the shop knows it, and answers whether it does.</summary>
    protected static bool Equip(string itemId)
    {
        if (ShopManager.Instance.Find(itemId) is not { } entry)
        {
            return false;
        }

        ShopManager.Instance.SetSelected(entry.category, itemId);
        return true;
    }
}
