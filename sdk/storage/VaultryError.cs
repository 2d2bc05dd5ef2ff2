namespace CorvaneGames.VaultryModule;

/// <summary>What went wrong with a store's blob.</summary>
public enum VaultryError
{
    Unknown = 0,
    CorruptedFile = 1,
}
