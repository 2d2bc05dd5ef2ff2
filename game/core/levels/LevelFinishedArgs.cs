namespace Managers;

/// <summary>How a level ended.</summary>
public readonly record struct LevelFinishedArgs(bool success);
