namespace Models;

/// <summary>What a league gives. Keys and boxes are only marked as claimed.</summary>
public enum LeagueRewardItemCategory
{
    Bow,
    Arrow,
    Armor,
    Key,
    Box,
    Coin,
}
