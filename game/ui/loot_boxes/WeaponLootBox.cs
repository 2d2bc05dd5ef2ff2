/*
 * Equips a bow only when Grant has just added it, so one already owned leaves the selection alone.
 */
namespace Models;

/// <summary>A box of bows.</summary>
public sealed class WeaponLootBox : LootBoxData
{
    public override void Collect() => ClaimWeapon(rewardId);

    public override void CollectWithAd() => ClaimWeapon(adRewardId);

    private void ClaimWeapon(string itemId)
    {
        if (Grant(itemId))
        {
            Equip(itemId);
        }
    }
}
