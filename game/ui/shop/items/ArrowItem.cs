namespace Models;

/// <summary>A kind of arrow.</summary>
public sealed class ArrowItem() : TexturedItem("WeaponSkins/Rpg_Skins", "aiStandardSurface5")
{
    /// <summary>What it is shot as.</summary>
    public ArrowType arrowType { get; init; }
}
