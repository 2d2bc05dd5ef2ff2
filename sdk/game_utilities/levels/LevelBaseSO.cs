namespace CorvaneGames.GameUtilities;

/// <summary>An asset that holds one level, for a game to register under a resource path.</summary>
public abstract class LevelBaseSO<T>
    where T : LevelBase
{
    public required T Level { get; init; }
}
