namespace CorvaneGames.Localization;

/// <summary>Translations as they are shipped.</summary>
public sealed class MainDataStore : BaseDataStore
{
    /// <summary>A note of the sheets that it was made from.</summary>
    public string RawDataAssetPaths { get; set; } = "";
}
