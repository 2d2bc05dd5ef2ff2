/*
 * Keeps the texts of one language in memory, copied from a data store. Change settles on a
 * language and calls LoadData, which fills the map, saves the choice and raises OnLanguageChange.
 * Through that event Globion calls Change on every registered localizer, and the round ends
 * because a localizer already on the language returns at once.
 */
using System.Globalization;

namespace CorvaneGames.Localization;

/// <summary>A localizer over a data store. All localizers of a run follow each other's changes of language.</summary>
public abstract class BaseLocalizeHelper : ILocalizeHelper
{
    private readonly Dictionary<string, string> _translations = [];
    private string _targetLanguage = "";
    private bool _isInitialized;

    protected BaseLocalizeHelper()
    {
        Globion.ActiveHelpers.Add(this);
        // Being the first subscriber, Globion updates its active code before views hear of the
        // change; they look up their font by that code.
        OnLanguageChange += Globion.InvokeLanguageChange;
    }

    /// <summary>With the new language's code.</summary>
    public event Action<string>? OnLanguageChange;

    /// <summary>Empty until the first load.</summary>
    public string ActiveLanguage { get; private set; } = "";

    /// <summary>A load is under way; requests for a change are dropped meanwhile.</summary>
    public bool IsBusy { get; private set; }

    public virtual BaseDataStore? DataStore { get; set; }

    private static string DefaultCode => Globion.Config?.DefaultLanguageCode ?? LanguageConfig.FallbackCode;

    private Logger Logger => this.GetLogger(() => Globion.LogLevel);

    /// <summary>Changes to the stored choice or, without one, to the system's language.</summary>
    public virtual void InitializeDefault() =>
        Change(Preferences.GetString(LocalizationConstants.PrefActiveLanguage, Locale.SystemCode));

    public virtual void ChangeBySystemLanguage(CultureInfo systemLanguage) => Change(Locale.CodeOf(systemLanguage));

    public virtual void Change(string newLanguage)
    {
        // Compared before the fallback below, so asking for an inactive code reloads the default
        // even if it is already in use, though without raising the event.
        if (_isInitialized && newLanguage == ActiveLanguage)
        {
            return;
        }

        // With fr inactive and en as default, a request for fr loads en. The default itself is not
        // checked for being active.
        if (!Globion.ActiveLocales.Exists(locale => locale.Code == newLanguage))
        {
            Logger.Warning($"Selected Language {newLanguage} is not among active locales, resetting to default {DefaultCode}.");
            newLanguage = DefaultCode;
        }

        // The event is raised during the load, so a subscriber that asks for yet another language
        // from its handler is ignored too.
        if (IsBusy)
        {
            return;
        }

        (IsBusy, _targetLanguage) = (true, newLanguage);
        // Without the finally, an exception in a load or a subscriber would leave the localizer
        // busy and deaf to later changes.
        try
        {
            LoadData();
        }
        finally
        {
            IsBusy = false;
        }
    }

    public virtual string Get(string key, string fallback) => TryGet(key, out string value) ? value : fallback;

    public virtual bool TryGet(string key, out string value)
    {
        if (!_isInitialized)
        {
            Logger.Warning("Tried to access translation without initialization.");
        }

        value = _translations.GetValueOrDefault(key, "");
        // Tells a key whose text is empty from a missing one, as both give an empty value; so Get
        // uses its fallback only for a missing key.
        return _translations.ContainsKey(key);
    }

    protected virtual void LoadData()
    {
        // Without a store, the old texts and language stay in place.
        if (DataStore is null)
        {
            Logger.Error("Trying to load data without BaseDataStore");
            return;
        }

        foreach (var (key, texts) in DataStore.Data)
        {
            if (texts is null)
            {
                Logger.Error(key + " has no translation data.");
            }
            else
            {
                _translations[key] = Choose(key, texts);
            }
        }

        // Texts, flag and language must all be set before the event, because subscribers read the
        // new texts from inside it.
        _isInitialized = true;
        if (ActiveLanguage != _targetLanguage)
        {
            ActiveLanguage = _targetLanguage;
            Preferences.SetString(LocalizationConstants.PrefActiveLanguage, ActiveLanguage);
            OnLanguageChange?.Invoke(ActiveLanguage);
        }

        Logger.Info($"Language changed to {(Globion.Config?.GetLocale(_targetLanguage)).Name()}.");
        UnloadData();
    }

    protected virtual void UnloadData()
    {
    }

    private string Choose(string key, Dictionary<string, string> texts)
    {
        if (!texts.TryGetValue(_targetLanguage, out string? text))
        {
            Logger.Warning($"{key} has no translation in {_targetLanguage}.");
        }

        // An empty text counts as missing: with an empty fr and Hello in en, the default, the
        // result is Hello. If the default lacks the key too, text is null and the result is empty.
        if (string.IsNullOrEmpty(text) && !texts.TryGetValue(DefaultCode, out text))
        {
            Logger.Error($"{key} has no translation even in Default: {DefaultCode}.");
        }

        return text ?? "";
    }
}
