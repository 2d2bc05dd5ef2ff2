using System.Globalization;

namespace Quivren.Services;

/// <summary>A language that an application can know, by its code, such as "en".</summary>
public sealed record Locale(string Code)
{
    /// <summary>The code of the device's own language.</summary>
    public static string SystemCode => CodeOf(Run.Current.Options.Culture);

    public CultureInfo Culture => CultureInfo.GetCultureInfo(Code);

    public static string CodeOf(CultureInfo systemLanguage) => systemLanguage.TwoLetterISOLanguageName;

    /// <summary>Lets a data file write a locale as its bare code.</summary>
    public static Locale Parse(string code) => new(code);
}
