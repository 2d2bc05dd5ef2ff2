namespace Behaviours;

/// <summary>The top of an ordinary level's template.</summary>
public sealed class Level : LevelBehaviour;
