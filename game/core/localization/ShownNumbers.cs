using System.Globalization;

namespace Utilities;

/// <summary>
/// Numbers as the player reads them: in the language that the game speaks, and so with separators that the font has. The
/// system's culture is never used: its language may be one that the game does not speak, and its separators glyphs that the
/// font lacks. Files and stored values keep to the invariant culture instead.
/// </summary>
public static class ShownNumbers
{
    private const double WholePercent = 100;

    /// <summary>The culture of the string table's language at this moment, so that it follows a change of language.</summary>
    public static CultureInfo Culture => CultureInfo.GetCultureInfo(StringTable.Main.Language);

    /// <summary>An amount of coins, with thousands separators.</summary>
    public static string Money(int amount) => Amount(amount);

    /// <summary>An amount of anything that is counted, such as coins or experience, with thousands separators.</summary>
    public static string Amount(int amount) => amount.ToString("n0", Culture);

    /// <summary>Whole per cent, with the sign on the side, and at the distance, that the language puts it.</summary>
    public static string Percent(int percent) => (percent / WholePercent).ToString("P0", Culture);

    /// <summary>A text with numbers in it, written in the game's language.</summary>
    public static string Format(FormattableString text) => text.ToString(Culture);
}
