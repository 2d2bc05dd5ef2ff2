namespace Quivren;

/// <summary>What the reticle is on.</summary>
public enum ReticleFocus
{
    Enemy = 0,
    Explosion = 1,
    Trap = 2,
    MoneyChest = 3,
    Ally = 4,
}
