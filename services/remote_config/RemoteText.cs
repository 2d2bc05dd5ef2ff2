using System.Globalization;

namespace Quivren.Services;

/// <summary>Reads the text of a remote value.</summary>
internal static class RemoteText
{
    // The message leaves the value out, since it may be a secret.
    public static T Parse<T>(string key, string text)
        where T : struct, IParsable<T> =>
        text.Length == 0 ? default
        : T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value
        : throw new FormatException($"The remote value \"{key}\" is not of the type {typeof(T).Name}.");
}
