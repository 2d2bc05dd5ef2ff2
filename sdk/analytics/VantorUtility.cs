using System.Globalization;

namespace CorvaneGames.VantorModule;

/// <summary>The rules that build event names, and the look-ups in the events table.</summary>
public static partial class VantorUtility
{
    // A standard format may ask for up to a billion digits.
    private const int MaxFormatDigits = 99;

    private static VantorConfig Config => Vantor.ConfigOrNull ?? Run.Current.State<VantorConfig>();

    /// <summary>As shipped, level 12 and "complete" give "level12_complete".</summary>
    public static string GetLevelEventName<TLevel>(TLevel level, string eventType)
        where TLevel : IBinaryInteger<TLevel> =>
        $"{Config.DefaultLevelEventTag}{Format(level, Config.DefaultLevelEventFormatter)}_{eventType}";

    /// <param name="ecpm">In whole dollars.</param>
    public static string GetECPMEventName(int ecpm) => Config.DefaultECPMEventTag + Format(ecpm, Config.DefaultECPMEventFormatter);

    public static string GetCumulativeRevenueEventName(int revenueInCents) =>
        Config.DefaultCumulativeRevenueEventTag + Format(revenueInCents, Config.DefaultCumulativeRevenueEventFormatter);

    public static string GetCumulativeRevenueCountEventName(int revenueInCents) =>
        Config.DefaultCumulativeRevenueCountEventTag + Format(revenueInCents, Config.DefaultCumulativeRevenueCountEventFormatter);

    /// <summary>What the adapter <typeparamref name="T"/> sends for an event: the name itself when the table lacks it.</summary>
    public static string? GetToken<T>(string? eventName)
        where T : IAnalyticsService
    {
        if (string.IsNullOrEmpty(eventName))
        {
            return null;
        }

        if (Find(eventName) is { } entry)
        {
            return typeof(T) == typeof(IAdjustAnalyticsService) ? entry.adjustToken : entry.token;
        }

        Vantor.Instance.Logger.Warning($"Event {eventName} not found in Vantor.Config.events. Returning {eventName}.");
        return eventName;
    }

    public static bool IsConversionEvent(string? eventName) => Find(eventName) is { isConversionEvent: true };

    public static int ConversionValue(string? eventName) => Find(eventName)?.conversionValue ?? 0;

    public static bool TryGetConversionValue(string? eventName, out int conversionValue)
    {
        conversionValue = ConversionValue(eventName);
        return IsConversionEvent(eventName);
    }

    private static AnalyticsEvent? Find(string? eventName) =>
        string.IsNullOrEmpty(eventName) ? null : Config.events.GetValueOrDefault(eventName);

    // The format comes from remote settings, and a name is built in the middle of a win: a bad one must not throw.
    private static string Format(IFormattable number, string format)
    {
        try
        {
            return AsksForTooManyDigits(format) ? PlainDigits() : number.ToString(format, Run.Current.Options.Culture);
        }
        catch (FormatException)
        {
            return PlainDigits();
        }

        string PlainDigits()
        {
            Vantor.Instance.Logger.Warning($"\"{format}\" is not a number format. Using plain digits.");
            return number.ToString(null, CultureInfo.InvariantCulture);
        }
    }

    private static bool AsksForTooManyDigits(string format) =>
        format is [var letter, .. var digits] && char.IsAsciiLetter(letter)
            && int.TryParse(digits, CultureInfo.InvariantCulture, out int precision) && precision > MaxFormatDigits;
}
