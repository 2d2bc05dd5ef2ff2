namespace CorvaneGames.GameUtilities;

/// <summary>The asset of a level that is a scene.</summary>
public sealed class SceneLevelBaseSO : LevelBaseSO<SceneLevelBase>;
