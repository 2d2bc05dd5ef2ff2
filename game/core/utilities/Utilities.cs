/*
 * Offers stateless helpers for tagged logging, for making identifiers and for recognising lists at
 * run time.
 */
namespace Quivren;

/// <summary>Odds and ends.</summary>
public static class Utilities
{
    public static void Print(Component behavior, string message) =>
        Log.Info($"<{Product.Identifier.Split('.')[^1]}>{behavior}: {message}");

    /// <summary>Turns any text into an identifier.</summary>
    public static string MakeSafeForCode(string str)
    {
        string safe = string.Concat(str.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '_'));
        // A leading digit gets an underscore in front: "2nd try" becomes "2nd_try", then
        // "_2nd_try".
        return safe is [>= '0' and <= '9', ..] ? "_" + safe : safe;
    }

    /// <summary>
    /// The run-time type itself must be a List; an array answers false.
    /// </summary>
    public static bool IsGenericList(object o) =>
        o.GetType() is { IsConstructedGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);
}
