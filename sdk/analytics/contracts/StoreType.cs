namespace CorvaneGames.VantorModule;

/// <summary>Which currency a store takes.</summary>
public enum StoreType
{
    Soft,
    Premium,
}
