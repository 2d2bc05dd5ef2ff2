namespace CorvaneGames.Localization;

/// <summary>Where the localization module keeps and finds things.</summary>
public static class LocalizationConstants
{
    /// <summary>The preferences key of the chosen language's code.</summary>
    public const string PrefActiveLanguage = "CVLocalization_ActiveLanguage";

    /// <summary>The resource path of the main data store.</summary>
    public const string DefaultDataPath = "Config/MainDataStore";
}
