namespace Quivren;

/// <summary>The kinds of enemy.</summary>
public enum EnemyType
{
    RifleEnemy = 0,
    RocketEnemy = 1,
    CowardEnemy = 2,
    ArmoredEnemy = 3,
}
