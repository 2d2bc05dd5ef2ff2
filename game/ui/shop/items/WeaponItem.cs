namespace Models;

/// <summary>A bow. Its statistics become the player's when it is equipped.</summary>
public sealed class WeaponItem() : TwoTextureItem("WeaponSkins/Rpg_Skins", "aiStandardSurface4", "aiStandardSurface5")
{
    public float gunStability { get; init; }

    public int gunDamege { get; init; }

    /// <summary>Arrows for a level.</summary>
    public int gunAmmo { get; init; }
}
