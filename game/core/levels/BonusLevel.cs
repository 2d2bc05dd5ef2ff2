namespace Behaviours;

/// <summary>The top of a bonus level's template. It plays like any other.</summary>
public sealed class BonusLevel : LevelBehaviour;
