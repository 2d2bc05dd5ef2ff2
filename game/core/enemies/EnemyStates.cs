namespace Quivren;

/// <summary>What an enemy is doing.</summary>
public enum EnemyStates
{
    Idle = 0,
    Walk = 1,
    OnFire = 2,
    Sprint = 3,
}
