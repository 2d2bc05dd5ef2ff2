/*
 * Reads the consent values kept in the device's preferences under keys that begin with "IABTCF_".
 * The named getters add that beginning to a short name and go through GetInt or GetString,
 * directly or by way of Text. These two and GetFloat pass the matching Preferences reader to Read,
 * which alone decides by platform whether it is called. Nothing is cached or written here, so each
 * call asks again and may see a newer value.
 */
using System.Globalization;

namespace CorvaneGames.DataUsageConsent;

/// <summary>Reads what a consent platform stores under the keys of the Transparency and Consent Framework, version 2.</summary>
public static class TCFParserAndroid
{
    /// <summary>
    /// Added by the named getters and Text only. GetInt, GetFloat and GetString use their key as it
    /// is, so a caller of those must write the beginning out.
    /// </summary>
    private const string Prefix = "IABTCF_";

    public static int GetInt(string key, int defaultValue) => Read(key, defaultValue, Preferences.GetInt);

    public static float GetFloat(string key, float defaultValue) => Read(key, defaultValue, Preferences.GetFloat);

    public static string GetString(string key, string defaultValue) => Read(key, defaultValue, Preferences.GetString);

    /// <summary>
    /// Off Android this is -1 as well, so -1 does not tell a missing value from the wrong platform.
    /// </summary>
    public static int GetCmpSdkID() => GetInt(Prefix + "CmpSdkID", -1);

    public static int GetCmpSdkVersion() => GetInt(Prefix + "CmpSdkVersion", -1);

    public static int GetPolicyVersion() => GetInt(Prefix + "PolicyVersion", -1);

    /// <summary>
    /// The framework uses both 0 and 1 as answers here, so -1 keeps "no answer" apart from "does
    /// not apply".
    /// </summary>
    public static int GetGDPRApplicability() => GetInt(Prefix + "gdprApplies", -1);

    /// <summary>
    /// "AA" is the framework's own default, for a country that is not known.
    /// </summary>
    public static string GetPublisherCC() => GetString(Prefix + "PublisherCC", "AA");

    public static int GetPurposeOneTreatment() => GetInt(Prefix + "PurposeOneTreatment", 0);

    public static int GetUseNonStandardTexts() => GetInt(Prefix + "UseNonStandardTexts", 0);

    public static string GetTCString() => Text("TCString");

    public static string GetVendorConsents() => Text("VendorConsents");

    public static string GetVendorLegitimateInterests() => Text("VendorLegitimateInterests");

    public static string GetPurposeConsents() => Text("PurposeConsents");

    public static string GetPurposeLegitimateInterests() => Text("PurposeLegitimateInterests");

    public static string GetSpecialFeaturesOptIns() => Text("SpecialFeaturesOptIns");

    /// <summary>
    /// The id becomes part of the key, so 7 reads "IABTCF_PublisherRestrictions7". The invariant
    /// culture keeps the key the same whatever the device's language.
    /// </summary>
    public static string GetPublisherRestrictions(int id) =>
        Text("PublisherRestrictions" + id.ToString(CultureInfo.InvariantCulture));

    public static string GetPublisherConsent() => Text("PublisherConsent");

    public static string GetPublisherLegitimateInterests() => Text("PublisherLegitimateInterests");

    public static string GetPublisherCustomPurposesConsents() => Text("PublisherCustomPurposesConsents");

    public static string GetPublisherCustomPurposesLegitimateInterests() => Text("PublisherCustomPurposesLegitimateInterests");

    /// <summary>Every value on a line of its own.</summary>
    public static string GetHumanReadableTCString()
    {
        (string Name, object Value)[] values =
        [
            ("CmpSdkID", GetCmpSdkID()),
            ("CmpSdkVersion", GetCmpSdkVersion()),
            ("PolicyVersion", GetPolicyVersion()),
            ("gdprApplies", GetGDPRApplicability()),
            ("PublisherCC", GetPublisherCC()),
            ("PurposeOneTreatment", GetPurposeOneTreatment()),
            ("UseNonStandardTexts", GetUseNonStandardTexts()),
            ("TCString", GetTCString()),
            ("VendorConsents", GetVendorConsents()),
            ("VendorLegitimateInterests", GetVendorLegitimateInterests()),
            ("PurposeConsents", GetPurposeConsents()),
            ("PurposeLegitimateInterests", GetPurposeLegitimateInterests()),
            ("SpecialFeaturesOptIns", GetSpecialFeaturesOptIns()),
            ("PublisherRestrictions", GetPublisherRestrictions(0)),
            ("PublisherConsent", GetPublisherConsent()),
            ("PublisherLegitimateInterests", GetPublisherLegitimateInterests()),
            ("PublisherCustomPurposesConsents", GetPublisherCustomPurposesConsents()),
            ("PublisherCustomPurposesLegitimateInterests", GetPublisherCustomPurposesLegitimateInterests()),
        ];
        // The table holds bare names, so the key's beginning is added here, giving for example
        // "IABTCF_CmpSdkID: -1". The last line ends with a line break too.
        return string.Concat(
            values.Select(line => string.Create(CultureInfo.InvariantCulture, $"{Prefix}{line.Name}: {line.Value}\n")));
    }

    private static string Text(string name) => GetString(Prefix + name, "");

    /// <summary>
    /// The reader is handed over uncalled, so off Android the preferences are not touched and the
    /// default comes straight back.
    /// </summary>
    private static T Read<T>(string key, T defaultValue, Func<string, T, T> read) =>
        Device.Current.IsAndroid ? read(key, defaultValue) : defaultValue;
}
