namespace CorvaneGames.GameUtilities;

/// <summary>The asset of a level that is a template.</summary>
public sealed class TemplateLevelBaseSO : LevelBaseSO<TemplateLevelBase>;
