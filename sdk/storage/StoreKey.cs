namespace CorvaneGames.VaultryModule;

/// <summary>A key of a store, with the type that its owner keeps under it.</summary>
public interface IStoreKey
{
    string Name { get; }

    Type Type { get; }
}

/// <summary>
/// A key of a store and the type of its value, declared once: the owner reads and writes through it, and the save's checks
/// judge the stored value by it, so that the two cannot disagree.
/// </summary>
public sealed record StoreKey<T>(string Name) : IStoreKey
{
    public Type Type => typeof(T);
}
