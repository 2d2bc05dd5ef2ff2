/*
 * Pays out a coin pack by the box's quantity when the shop's preview for the id is a CoinItem, and
 * otherwise hands the id to Grant.
 */
namespace Models;

/// <summary>A box of coin packs.</summary>
public sealed class CoinLootBox : LootBoxData
{
    public override void Collect() => ClaimArmor(rewardId);

    public override void CollectWithAd() => ClaimArmor(adRewardId);

    private void ClaimArmor(string itemId)
    {
        if (ShopManager.Instance.GetSelectedPreview(itemId) is CoinItem pack)
        {
            pack.PayOut(quantity);
        }
        else
        {
            Grant(itemId);
        }
    }
}
