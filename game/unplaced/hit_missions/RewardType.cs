namespace Quivren.HitMissions;

/// <summary>The kinds of <see cref="Reward"/>.</summary>
public enum RewardType
{
    Gold,
    Weapon,
    Armor,
    Bullet,
    Bundle,
}
