/*
 * Holds the known locales and, keyed by their English names, their active flags and fonts. Lookups
 * search Locales by code or by name. After an edit, OnValidate derives the default code from the
 * default name and rebuilds the flags to match Locales; localizers fall back to that code.
 */
namespace CorvaneGames.Localization;

/// <summary>The languages that the application knows, which of them may be chosen, and their fonts.</summary>
public sealed class LanguageConfig
{
    public const string FallbackCode = "en";

    public LogFlags LogLevel { get; set; } = LogFlags.Warning | LogFlags.Error;

    public List<Locale> Locales { get; set; } = [];

    /// <summary>By English name.</summary>
    public Dictionary<string, bool> ActiveLocaleSettings { get; set; } = [];

    /// <summary>By English name.</summary>
    public Dictionary<string, FontAsset> SpecialFonts { get; set; } = [];

    public FontAsset? DefaultFont { get; set; }

    public string DefaultLanguage { get; set; } = "English";

    public string DefaultLanguageCode { get; set; } = FallbackCode;

    /// <summary>What the last <see cref="OnValidate"/> found wrong.</summary>
    public string ValidationError { get; private set; } = "";

    /// <summary>
    /// A locale without an entry counts as inactive. Each read builds a new list.
    /// </summary>
    public List<Locale> ActiveLocales => Locales.FindAll(locale => ActiveLocaleSettings.GetValueOrDefault(locale.Name()));

    /// <summary>The choices for the default language.</summary>
    public static List<(string Label, string Value)> GetLanguageNames() =>
        Globion.Config?.Locales.ConvertAll(locale => (locale.Name(), locale.Name())) ?? [];

    /// <summary>
    /// The first match wins, case counts, and an unknown code gives null.
    /// </summary>
    public Locale? GetLocale(string code) => Locales.Find(locale => locale.Code == code);

    public Locale? GetLocale(Locale id) => GetLocale(id.Code);

    public Locale? GetLocaleByName(string key) => Locales.Find(locale => locale.Name() == key);

    /// <summary>
    /// Adds only a flag, not the locale itself. A new name starts inactive, and an existing flag is
    /// kept.
    /// </summary>
    public void AddLocale(Locale locale) => ActiveLocaleSettings.TryAdd(locale.Name(), false);

    public bool RemoveLocale(Locale locale) => ActiveLocaleSettings.Remove(locale.Name());

    /// <summary>Brings the derived fields in step after an edit.</summary>
    public void OnValidate()
    {
        // An exception, such as the one ToDictionary throws when two locales share a name, is
        // logged and does not reach the caller.
        try
        {
            Validate();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    private void Validate()
    {
        if (GetLocaleByName(DefaultLanguage) is not { } defaultLocale)
        {
            ValidationError = "Default Language Does Not Exist!";
            return;
        }

        DefaultLanguageCode = defaultLocale.Code;
        // Keeps the flags of known names, adds false for new ones and drops the rest: with locales
        // English and French, flags of true for English and German become English true, French
        // false.
        ActiveLocaleSettings =
            Locales.Select(locale => locale.Name()).ToDictionary(name => name, ActiveLocaleSettings.GetValueOrDefault);
        // Compares with the rebuilt flags, so it has to follow them. The result is empty when
        // every font belongs to a known locale.
        ValidationError =
            string.Concat(SpecialFonts.Keys.Except(ActiveLocaleSettings.Keys).Select(name => $"Font {name} does not exist\n"));
        // The key is sure to exist, because the default was found in Locales above.
        if (!ActiveLocaleSettings[DefaultLanguage])
        {
            Log.Warning("Default Language Set to Active.");
            ActiveLocaleSettings[DefaultLanguage] = true;
        }
    }
}
