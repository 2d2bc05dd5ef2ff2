using System.Globalization;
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
        try
        {
            using var json = JsonDocument.Parse(content.Span.StartsWith(ByteOrderMark) ? content[ByteOrderMark.Length..] : content);
            if (json.RootElement is { ValueKind: JsonValueKind.Object } root
                && Table(root, "ints") is { } ints && Table(root, "floats") is { } floats && Table(root, "strings") is { } strings)
            {
                var copy = new SavedCopy(path, PreferenceValues.Empty(), []);
                copy.Take(ints, copy.Values.Ints, "a whole number within the integer's range", ReadInt);
                copy.Take(floats, copy.Values.Floats, "a number", ReadFloat);
                copy.Take(strings, copy.Values.Strings, "a text", ReadText);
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

    private static JsonElement? Table(JsonElement root, string name) =>
        root.TryGetProperty(name, out var table) && table.ValueKind is JsonValueKind.Object ? table : null;

    private static bool ReadInt(JsonElement value, out int number)
    {
        number = 0;
        return value.ValueKind is JsonValueKind.Number && value.TryGetInt32(out number);
    }

    // Numbers as the invariant culture writes them, with "NaN" and the infinities as texts.
    private static bool ReadFloat(JsonElement value, out float number)
    {
        if (value.ValueKind is JsonValueKind.Number && value.TryGetDouble(out double read) && Math.Abs(read) <= float.MaxValue)
        {
            number = (float)read;
            return true;
        }

        number = 0;
        return value.ValueKind is JsonValueKind.String
            && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number) && !float.IsFinite(number);
    }

    private static bool ReadText(JsonElement value, out string text)
    {
        text = value.ValueKind is JsonValueKind.String ? value.GetString() ?? "" : "";
        return value.ValueKind is JsonValueKind.String;
    }

    private void Take<T>(JsonElement table, Dictionary<string, T> into, string kind, Reader<T> read)
    {
        foreach (var entry in table.EnumerateObject())
        {
            if (read(entry.Value, out var value))
            {
                into[entry.Name] = value;
            }
            else
            {
                string why = $"'{entry.Name}' holds {Shown(entry.Value)}, not {kind}";
                ((Dictionary<string, string>)Dropped)[entry.Name] = why;
                Log.Warning($"{System.IO.Path.GetFileName(Path)}: {why}.");
            }
        }
    }

    private delegate bool Reader<T>(JsonElement value, out T read);

    private static string Shown(JsonElement value)
    {
        const int Longest = 40;
        string text = value.GetRawText();
        return text.Length <= Longest ? text : text[..Longest] + "…";
    }
}
