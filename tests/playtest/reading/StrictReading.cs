using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quivren.Playtest;

/// <summary>An entry of a save: its table, its key and its value, each written out exactly.</summary>
public readonly record struct SavedEntry(string Table, string Key, string Value)
{
    public override string ToString() => $"{Table}[{Quoted(Key)}] = {Quoted(Value)}";

    // Lone surrogates and control characters written as escapes, so that a failure line shows what is there.
    private static string Quoted(string text) =>
        "\"" + string.Concat(text.Select(c => char.IsSurrogate(c) || char.IsControl(c) ? $"\\u{(int)c:x4}" : $"{c}")) + "\"";
}

/// <summary>What a reading of one copy of the save found.</summary>
/// <param name="Entries">Every entry that reads as its table's kind, duplicates included, in the order of the file.</param>
/// <param name="Whole">The file is a whole save, and every entry in it reads.</param>
public sealed record CopyReading(IReadOnlyList<SavedEntry> Entries, bool Whole)
{
    public static CopyReading Nothing { get; } = new([], false);

    /// <summary>Entries that do not read, by table and key, a key that does not read itself as its bytes.</summary>
    public List<string> Unread { get; init; } = [];

    /// <summary>The entries by table and key; of a key given twice, the later.</summary>
    public Dictionary<(string Table, string Key), string> ByKey()
    {
        Dictionary<(string, string), string> map = [];
        foreach (var entry in Entries)
        {
            map[(entry.Table, entry.Key)] = entry.Value;
        }

        return map;
    }
}

/// <summary>
/// Reads a copy of the save entry by entry, on its own terms and not the game's: each key and text is decoded strictly
/// from its bytes and escapes, each number is taken only as its table's kind. An entry that does not read is left out, and
/// the reading stops where the file stops being JSON, keeping what came before.
/// </summary>
public static class StrictReading
{
    public const string Ints = "ints", Floats = "floats", Strings = "strings";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static CopyReading Read(byte[]? content)
    {
        if (content is null)
        {
            return CopyReading.Nothing;
        }

        List<SavedEntry> entries = [];
        List<string> unread = [];
        bool whole = false;
        try
        {
            var bytes = content.AsSpan();
            var reader = new Utf8JsonReader(bytes.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes);
            whole = ReadRoot(ref reader, entries, unread);
        }
        catch (JsonException)
        {
            whole = false;
        }

        return new CopyReading(entries, whole) { Unread = unread };
    }

    private static bool ReadRoot(ref Utf8JsonReader reader, List<SavedEntry> entries, List<string> unread)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            return false;
        }

        bool whole = true;
        HashSet<string> tables = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string? name = Decode(ref reader);
            reader.Read();
            if (name is Ints or Floats or Strings && reader.TokenType == JsonTokenType.StartObject)
            {
                whole &= tables.Add(name) & ReadTable(ref reader, name, entries, unread);
            }
            else
            {
                reader.Skip();
            }
        }

        // What follows the root, if anything, throws here.
        while (reader.Read())
        {
        }

        return whole && tables.Count == 3;
    }

    private static bool ReadTable(ref Utf8JsonReader reader, string table, List<SavedEntry> entries, List<string> unread)
    {
        bool whole = true;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            byte[] raw = reader.ValueSpan.ToArray();
            string? key = Decode(ref reader);
            reader.Read();
            string? value = reader.TokenType switch
            {
                JsonTokenType.Number when table == Ints => WholeNumber(Raw(ref reader)),
                JsonTokenType.Number when table == Floats => Number(Raw(ref reader)),
                JsonTokenType.String when table == Floats => Decode(ref reader) is ("NaN" or "Infinity" or "-Infinity") and { } named
                    ? Shown(float.Parse(named, CultureInfo.InvariantCulture))
                    : null,
                JsonTokenType.String when table == Strings => Decode(ref reader),
                _ => null,
            };
            reader.Skip();
            if (key is not null && value is not null)
            {
                entries.Add(new SavedEntry(table, key, value));
            }
            else
            {
                unread.Add($"{table}[{key ?? ByteChange.Hex(raw)}]");
                whole = false;
            }
        }

        return whole;
    }

    /// <summary>A float as the entries hold it: its shortest exact form.</summary>
    public static string Shown(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Raw(ref Utf8JsonReader reader) => Encoding.ASCII.GetString(reader.ValueSpan);

    private static string? WholeNumber(string raw) =>
        int.TryParse(raw, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? number.ToString(CultureInfo.InvariantCulture)
            : null;

    private static string? Number(string raw) =>
        double.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
        && double.IsFinite(number) && Math.Abs(number) <= float.MaxValue
            ? Shown((float)number)
            : null;

    // The reader has checked the escapes' spelling, not what they spell, nor the bytes between them.
    private static string? Decode(ref Utf8JsonReader reader)
    {
        var raw = reader.ValueSpan;
        var text = new StringBuilder(raw.Length);
        try
        {
            for (int at = 0; at < raw.Length;)
            {
                int escape = raw[at..].IndexOf((byte)'\\');
                int run = escape < 0 ? raw.Length - at : escape;
                text.Append(Utf8.GetString(raw.Slice(at, run)));
                at += run;
                if (at < raw.Length)
                {
                    at = Unescape(raw, at, text);
                }
            }
        }
        catch (DecoderFallbackException)
        {
            return null;
        }

        string decoded = text.ToString();
        return IsWholeUtf16(decoded) ? decoded : null;
    }

    private static int Unescape(ReadOnlySpan<byte> raw, int at, StringBuilder text)
    {
        byte kind = raw[at + 1];
        if (kind != 'u')
        {
            text.Append(kind switch
            {
                (byte)'b' => '\b',
                (byte)'f' => '\f',
                (byte)'n' => '\n',
                (byte)'r' => '\r',
                (byte)'t' => '\t',
                _ => (char)kind,
            });
            return at + 2;
        }

        text.Append((char)int.Parse(Encoding.ASCII.GetString(raw.Slice(at + 2, 4)), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        return at + 6;
    }

    private static bool IsWholeUtf16(string text)
    {
        for (int at = 0; at < text.Length; at++)
        {
            if (char.IsHighSurrogate(text[at]) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
            {
                at++;
            }
            else if (char.IsSurrogate(text[at]))
            {
                return false;
            }
        }

        return true;
    }
}
