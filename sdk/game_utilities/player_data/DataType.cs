namespace CorvaneGames.GameUtilities;

/// <summary>Where the SDK's player data is stored.</summary>
public enum DataType
{
    Preferences = 0,
    PersistentData = 1,
}
