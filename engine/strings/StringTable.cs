namespace Quivren.Engine;

/// <summary>
/// The game's texts by key, in the active language. They are read from every data file of the folder "Strings", where an
/// entry looks like <c>Take: {en: Take, de: Nehmen}</c>.
/// </summary>
public sealed class StringTable
{
    public const string Folder = "Strings";
    public const string FallbackLanguage = "en";

    private readonly Dictionary<string, Dictionary<string, string>> _entries = [];

    public StringTable()
    {
        foreach (var (key, texts) in Assets.List(Folder).SelectMany(ReadFile))
        {
            _entries.TryAdd(key, texts);
        }

        Language = Run.Current.Options.Culture.TwoLetterISOLanguageName;
    }

    /// <summary>The language has changed.</summary>
    public event Action? Changed;

    public static StringTable Main => Run.Current.State<StringTable>();

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    /// <summary>A two-letter code; the system's at first. A language that the table lacks is replaced by English.</summary>
    public string Language
    {
        get;
        set
        {
            field = _entries.Values.Any(texts => texts.ContainsKey(value)) ? value : FallbackLanguage;
            Changed?.Invoke();
        }
    }

    /// <summary>The text of a key that must exist: for any other an error is logged and the key itself answered.</summary>
    public string this[string key]
    {
        get
        {
            var text = Find(key);
            if (text is null)
            {
                Log.Error($"The string table has no '{Language}' text for '{key}'.");
            }

            return text ?? key;
        }
    }

    /// <summary>The entries of one file of the folder: for each key, its texts by language.</summary>
    public static Dictionary<string, Dictionary<string, string>> ReadFile(string path) =>
        Assets.ReadData<Dictionary<string, Dictionary<string, string>>>(path) ?? [];

    /// <summary>The text of exactly that key, if the active language has one.</summary>
    public string? Find(string key) => _entries.GetValueOrDefault(key)?.GetValueOrDefault(Language);
}
