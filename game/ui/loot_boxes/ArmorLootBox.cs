namespace Models;

/// <summary>A box of armours. It may have nothing but its video's reward.</summary>
public sealed class ArmorLootBox : LootBoxData
{
    public override void Collect()
    {
        if (rewardId.Length > 0)
        {
            ClaimArmor(rewardId);
        }
    }

    public override void CollectWithAd() => ClaimArmor(adRewardId);

    private void ClaimArmor(string itemId)
    {
        if (Grant(itemId) && !Equip(itemId))
        {
            Log.Error($"Item with id \"{itemId}\" cannot be selected because it is not a shop item!");
        }
    }
}
