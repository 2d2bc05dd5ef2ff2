using CorvaneGames.Kestrine.Singletons;

namespace CorvaneGames.Localization;

/// <summary>
/// Chooses one language for the SDK's own screens and keeps every localizer on it. The game's texts have their own table.
/// </summary>
public sealed class Globion : AsyncSingletonBehaviour<Globion>
{
    /// <summary>With the new language's code.</summary>
    public static event Action<string>? OnLanguageChange
    {
        add => Kept.LanguageChanged += value;
        remove => Kept.LanguageChanged -= value;
    }

    public static LanguageConfig? Config => CVUtility.LoadConfig<LanguageConfig>();

    public static LogFlags LogLevel => Config?.LogLevel ?? LogFlags.All;

    /// <summary>Every localizer ever made, oldest first.</summary>
    public static List<BaseLocalizeHelper> ActiveHelpers => Kept.Helpers;

    /// <summary>Empty until the first change.</summary>
    public static string ActiveLanguageCode
    {
        get => Kept.Code;
        set => Kept.Code = value;
    }

    public static List<Locale> ActiveLocales => Config?.ActiveLocales ?? [];

    /// <summary>The font of the active language, if the configuration names one.</summary>
    public static FontAsset? SpecialFont => Config?.GetLocale(ActiveLanguageCode) is not { } locale
        ? null
        : Config.SpecialFonts.TryGetValue(locale.Name(), out var font) ? font : Config.DefaultFont;

    /// <summary>The main localizer.</summary>
    public BaseLocalizeHelper Helper => field ??= new ResourcesLocalizeHelper(LocalizationConstants.DefaultDataPath);

    private static Languages Kept => Run.Current.State<Languages>();

    /// <summary>Moves every localizer to the language that one of them has just changed to.</summary>
    public static void InvokeLanguageChange(string newLanguage)
    {
        if (ActiveLanguageCode == newLanguage)
        {
            return;
        }

        ActiveLanguageCode = newLanguage;
        foreach (var helper in ActiveHelpers.ToArray())
        {
            helper.Change(newLanguage);
        }

        Kept.LanguageChanged?.Invoke(newLanguage);
    }

    /// <summary>Answers false, and changes nothing, for a language that is unknown or not active.</summary>
    public bool ChangeLanguageByCode(string languageCode) => ChangeTo(Config?.GetLocale(languageCode), languageCode);

    /// <summary>The same by a language's English name.</summary>
    public bool ChangeLanguageByName(string languageName) => ChangeTo(Config?.GetLocaleByName(languageName), languageName);

    protected override void OnCreated() => Initialize();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (IsReady)
        {
            return;
        }

        if (Config is null)
        {
            this.Error("LanguageConfig does not exist.");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        this.GetLogger().Flags = LogLevel;
        Helper.InitializeDefault();
        setResult(InitializationResult.Initialized);
    }

    private bool ChangeTo(Locale? locale, string askedFor)
    {
        if (locale is null)
        {
            this.Error($"Cannot find a {askedFor} in existing locales.");
            return false;
        }

        if (!ActiveLocales.Contains(locale))
        {
            this.Warning($"Selected Language {askedFor} is not among active locales.");
            return false;
        }

        Helper.Change(locale.Code);
        return true;
    }

    private sealed class Languages
    {
        public Action<string>? LanguageChanged { get; set; }

        public List<BaseLocalizeHelper> Helpers { get; } = [];

        public string Code { get; set; } = "";
    }
}
