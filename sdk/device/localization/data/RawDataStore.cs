/*
 * Fills Data by running every listed sheet through DataUtility into the same map, so a key
 * repeated across sheets keeps its first texts and logs an error.
 */
namespace CorvaneGames.Localization;

/// <summary>Translations imported from tab-separated sheets.</summary>
public sealed class RawDataStore : BaseDataStore
{
    /// <summary>The sheets' files, separated by commas.</summary>
    public string ImportPaths { get; set; } = "";

    public void Import()
    {
        string[] paths = ImportPaths.Split(',', StringSplitOptions.RemoveEmptyEntries);
        // An empty list of paths leaves the earlier data alone.
        if (paths.Length > 0)
        {
            Delete();
        }

        foreach (string path in paths)
        {
            DataUtility.Parse(path, '\t', onlyActiveLanguages: false, Data);
        }
    }

    public void Delete() => Data = [];
}
