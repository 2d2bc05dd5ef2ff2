namespace Quivren;

/// <summary>The tags that the game's rules look for on nodes.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Managers = "Managers";
    public const string Arrow = "As_Arrow";
    public const string Finish = "Finish";

    /// <summary>A part of an enemy's body.</summary>
    public const string Human = "Human";

    /// <summary>An enemy's top node, whose collider serves only to count enemies in a row.</summary>
    public const string EnemyRoot = "EnemyRoot";

    public const string Enemy = "Enemy";
    public const string Ally = "Ally";
    public const string Trap = "Trap";
    public const string ExplosionObject = "ExplosionObject";
    public const string ExplosionFX = "ExplosionFX";
    public const string MoneyChest = "MoneyChest";

    /// <summary>A prop that has health but does not die.</summary>
    public const string Target = "Target";

    public const string Unhittable = "Unhittable";
    public const string SmashSide = "SmashSide";
    public const string RagdollHeli = "RagdollHeli";
}
