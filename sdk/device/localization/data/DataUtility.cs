using Translations = System.Collections.Generic.OrderedDictionary<string, System.Collections.Generic.Dictionary<string, string>?>;

namespace CorvaneGames.Localization;

/// <summary>Reads sheets of translations: a key in the first column, then a column for each language, titled in English.</summary>
public static class DataUtility
{
    /// <summary>Adds the sheet's keys to <paramref name="output"/>, or to a new map, and answers that.</summary>
    public static Translations Parse(string path, char separator, bool onlyActiveLanguages, Translations? output = null)
    {
        output ??= [];
        var locales = onlyActiveLanguages ? Globion.ActiveLocales : Globion.Config?.Locales ?? [];
        Dictionary<string, int> columns = [];
        foreach (string[] cells in File.ReadLines(path).Where(line => line.Length > 0).Select(line => line.Split(separator)))
        {
            if (columns.Count == 0)
            {
                columns = ReadTitles(cells, locales);
            }
            else if (!output.TryAdd(cells[0], ReadTexts(cells, columns)))
            {
                Log.Error(cells[0] + " key not unique.");
            }
        }

        return output;
    }

    private static Dictionary<string, string> ReadTexts(string[] cells, Dictionary<string, int> columns) =>
        columns.ToDictionary(column => column.Key, column => cells.ElementAtOrDefault(column.Value) ?? "");

    /// <summary>The column of each language, by its code.</summary>
    private static Dictionary<string, int> ReadTitles(string[] titles, List<Locale> locales)
    {
        Dictionary<string, int> columns = [];
        foreach (var (column, title) in titles.Index().Skip(1))
        {
            if (locales.Find(locale => locale.Name() == title) is not { } locale)
            {
                Log.Error(title + " title is not a valid language.");
            }
            else if (!columns.TryAdd(locale.Code, column))
            {
                Log.Error(title + " title not unique.");
            }
        }

        return columns;
    }
}
