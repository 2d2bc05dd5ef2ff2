namespace CorvaneGames.Localization;

/// <summary>A locale's names; all are empty for a missing locale.</summary>
public static class Extensions
{
    public static string Name(this Locale? locale) => locale?.Culture.EnglishName ?? "";

    public static string NativeName(this Locale? locale) => locale?.Culture.NativeName ?? "";

    public static string Code(this Locale? locale) => locale?.Code ?? "";
}
