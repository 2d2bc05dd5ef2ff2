using System.Globalization;

namespace CorvaneGames.Localization;

/// <summary>Holds the translations of one language at a time.</summary>
public interface ILocalizeHelper
{
    BaseDataStore? DataStore { set; }

    /// <param name="newLanguage">A language code.</param>
    void Change(string newLanguage);

    void ChangeBySystemLanguage(CultureInfo systemLanguage);

    string Get(string key, string fallback);

    bool TryGet(string key, out string value);
}
