namespace Enumerations;

/// <summary>How an item is obtained.</summary>
public enum Type
{
    /// <summary>With coins.</summary>
    gameItem = 0,

    /// <summary>With rewarded videos, or with coins.</summary>
    adItem = 2,
}
