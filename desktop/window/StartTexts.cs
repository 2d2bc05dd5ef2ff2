using System.Globalization;

namespace Quivren.Desktop;

/// <summary>
/// What the game says when it cannot start, in the language that the game would speak: that of the system's culture if the
/// texts have it, or else English. They come from the game's own string file, read without a run, since none is made yet
/// (or none can be).
/// </summary>
internal sealed class StartTexts
{
    private const string File = "start.yaml";

    private readonly Dictionary<string, Dictionary<string, string>> _entries;

    /// <param name="culture">The system's, as the run takes it (<see cref="RunOptions.Culture"/>), unless a test names one.</param>
    public StartTexts(CultureInfo? culture = null)
    {
        _entries = Read();
        string wanted = (culture ?? CultureInfo.CurrentUICulture).TwoLetterISOLanguageName;
        Language = _entries.Values.Any(texts => texts.ContainsKey(wanted)) ? wanted : StringTable.FallbackLanguage;
    }

    /// <summary>A two-letter code.</summary>
    public string Language { get; }

    /// <summary>
    /// The text of <paramref name="key"/> with <paramref name="details"/> in its places. A key without a text answers itself,
    /// as the string table does, with the details after it: an install without its files must still say why it stops.
    /// </summary>
    public string this[string key, params object[] details] =>
        _entries.GetValueOrDefault(key)?.GetValueOrDefault(Language) is { } text
            ? string.Format(CultureInfo.GetCultureInfo(Language), text, details)
            : string.Join(" ", details.Prepend(key));

    private static Dictionary<string, Dictionary<string, string>> Read()
    {
        // Where the run finds its shipped files too, beside the executable.
        string path = Path.Combine(AppContext.BaseDirectory, "assets", StringTable.Folder, File);
        try
        {
            return DataFile.Parse<Dictionary<string, Dictionary<string, string>>>(System.IO.File.ReadAllText(path), path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DataFileException)
        {
            return [];
        }
    }
}
