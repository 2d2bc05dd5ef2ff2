namespace CorvaneGames.Localization;

/// <summary>An asset of translations.</summary>
public abstract class BaseDataStore
{
    /// <summary>For each key, its text by language code.</summary>
    public OrderedDictionary<string, Dictionary<string, string>?> Data { get; set; } = [];
}
