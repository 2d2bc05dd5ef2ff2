using System.Globalization;

namespace Models;

/// <summary>The text form of the dates in <see cref="PlayerData"/>: the 64-bit binary form of a local time, in decimal.</summary>
public static class StoredDate
{
    // A local time is kept as UTC ticks with the top bit set. DateTime.ToBinary would use the machine's zone, not the run's.
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    private static TimeZoneInfo Zone => Run.Current.Options.WallClock.LocalTimeZone;

    public static string Write(DateTime local)
    {
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return ((local - offset).Ticks | LocalMark).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The local time, or nothing when the date was never set or does not parse.</summary>
    public static DateTime? Read(string text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long binary)
            || (binary & TicksMask) >= DateTime.MaxValue.AddYears(-1).Ticks)
        {
            return null;
        }

        var stored = new DateTime(binary & TicksMask, DateTimeKind.Unspecified);
        return binary < 0 ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(stored, Zone), DateTimeKind.Unspecified) : stored;
    }
}
