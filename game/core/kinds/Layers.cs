namespace Quivren;

/// <summary>The game's layers, and the sets of them that its queries use.</summary>
public static class Layers
{
    public const int Scenery = 0;
    public const int IgnoreRaycast = LayerMask.UnseenByRays;
    public const int Water = 4;
    public const int UI = 5;
    public const int People = 8;
    public const int DoubleShot = 26;
    public const int Player = 27;
    public const int Arrow = 29;

    /// <summary>What an arrow can hit, and so what the reticle can be on.</summary>
    public static LayerMask Shootable => ~LayerMask.Of(IgnoreRaycast, Water, DoubleShot, Player, Arrow);
}
