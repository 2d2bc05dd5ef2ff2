using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quivren.Engine;

/// <summary>
/// One copy of <c>preferences.json</c>, read entry by entry. An entry that is not of its table's kind is left out and
/// named, so that only it is damaged, not the whole copy. A copy without its three tables is not a preferences file.
/// </summary>
internal sealed class SavedCopy
{
    private SavedCopy(string path, PreferenceValues values, Dictionary<string, string> dropped) =>
        (Path, Values, Dropped) = (path, values, dropped);

    // Some editors begin a file with one; it says only that the text is UTF-8.
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public string Path { get; }

    /// <summary>Every entry that is of its table's kind.</summary>
    public PreferenceValues Values { get; }

    /// <summary>The keys of the entries left out, each with why.</summary>
    public IReadOnlyDictionary<string, string> Dropped { get; }

    /// <summary>Answers nothing for content that is not a preferences file at all; says why in the log.</summary>
    /// <param name="path">Where the content was read, which names it in the log.</param>
    public static SavedCopy? Parse(string path, ReadOnlyMemory<byte> content)
    {
        string name = System.IO.Path.GetFileName(path);
        var copy = new SavedCopy(path, PreferenceValues.Empty(), []);
        try
        {
            var reader = new Utf8JsonReader(content.Span.StartsWith(ByteOrderMark) ? content.Span[ByteOrderMark.Length..] : content.Span);
            if (copy.ReadRoot(ref reader))
            {
                return copy;
            }

            Log.Warning($"{name} cannot be read: it is not a whole preferences file.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
        }

        return null;
    }

    // The three tables, each once and each an object; anything else at the top is passed over.
    private bool ReadRoot(ref Utf8JsonReader reader)
    {
        if (!reader.Read() || reader.TokenType is not JsonTokenType.StartObject)
        {
            return false;
        }

        HashSet<string> tables = [];
        bool sound = true;
        while (reader.Read() && reader.TokenType is JsonTokenType.PropertyName)
        {
            // Decoded, not compared as it stands: a comparison throws on an escape that is no text.
            string? table = Decoded(ref reader) is { } name && Tables.Contains(name) ? name : null;
            reader.Read();
            if (table is null || reader.TokenType is not JsonTokenType.StartObject || !tables.Add(table))
            {
                sound &= table is null;
                reader.Skip();
                continue;
            }

            switch (table)
            {
                case "ints":
                    Take(ref reader, Values.Ints, "a whole number within the integer's range", ReadInt);
                    break;
                case "floats":
                    Take(ref reader, Values.Floats, "a number", ReadFloat);
                    break;
                default:
                    Take(ref reader, Values.Strings, "a text", ReadText);
                    break;
            }
        }

        // Nothing may follow the root; the parser tells only when asked for more.
        return sound && tables.Count == Tables.Length && !reader.Read();
    }

    private static readonly string[] Tables = ["ints", "floats", "strings"];

    private static bool ReadInt(ref Utf8JsonReader value, out int number)
    {
        number = 0;
        return value.TokenType is JsonTokenType.Number && value.TryGetInt32(out number);
    }

    // Numbers as the invariant culture writes them, with "NaN" and the infinities as texts.
    private static bool ReadFloat(ref Utf8JsonReader value, out float number)
    {
        if (value.TokenType is JsonTokenType.Number && value.TryGetDouble(out double read) && Math.Abs(read) <= float.MaxValue)
        {
            number = (float)read;
            return true;
        }

        number = 0;
        return value.TokenType is JsonTokenType.String && Decoded(ref value) is { } text
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && !float.IsFinite(number);
    }

    private static bool ReadText(ref Utf8JsonReader value, out string text)
    {
        string? decoded = value.TokenType is JsonTokenType.String ? Decoded(ref value) : null;
        text = decoded ?? "";
        return decoded is not null;
    }

    // The parser takes any bytes between quotes; only decoding tells whether they are a text. Bytes that no UTF-8 text holds,
    // and a surrogate without its pair, raw or escaped, are none.
    private static string? Decoded(ref Utf8JsonReader value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // Each entry alone: one of the wrong kind, with a name that is no text, or whose name stands twice, is left out and named.
    private void Take<T>(ref Utf8JsonReader reader, Dictionary<string, T> into, string kind, Reader<T> read)
    {
        HashSet<string> seen = [];
        while (reader.Read() && reader.TokenType is JsonTokenType.PropertyName)
        {
            string? key = Decoded(ref reader);
            string shownKey = key ?? Lossy(reader.ValueSpan);
            reader.Read();
            string? why = null;
            if (key is null)
            {
                why = $"an entry's name, {shownKey}, is not a text";
            }
            else if (!seen.Add(key))
            {
                why = $"'{key}' stands twice";
                into.Remove(key);
            }
            else if (read(ref reader, out var value))
            {
                into[key] = value;
            }
            else
            {
                why = $"'{key}' holds {Shown(ref reader)}, not {kind}";
            }

            reader.Skip();
            if (why is not null)
            {
                ((Dictionary<string, string>)Dropped)[shownKey] = why;
                Log.Warning($"{System.IO.Path.GetFileName(Path)}: {why}.");
            }
        }
    }

    private delegate bool Reader<T>(ref Utf8JsonReader value, out T read);

    // What the log shows of a value: its first bytes as they stand, with any that are no text marked.
    private static string Shown(ref Utf8JsonReader value)
    {
        const int Longest = 40;
        string text = value.TokenType switch
        {
            JsonTokenType.StartObject => "a table",
            JsonTokenType.StartArray => "a list",
            JsonTokenType.String => $"\"{Lossy(value.ValueSpan)}\"",
            _ => Lossy(value.ValueSpan),
        };
        return text.Length <= Longest ? text : text[..Longest] + "…";
    }

    private static string Lossy(ReadOnlySpan<byte> raw) => Encoding.UTF8.GetString(raw);
}
