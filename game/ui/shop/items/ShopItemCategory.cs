namespace Enumerations;

/// <summary>The pages of the shop.</summary>
public enum ShopItemCategory
{
    Arrow = 0,
    Armor = 1,
    Bow = 2,
    Coin = 3,
}
