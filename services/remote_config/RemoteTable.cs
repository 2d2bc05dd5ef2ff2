/*
 * Merges two JSON tables of one file name into texts by key: the shipped one from the assets and
 * the one in the run's data folder. Values starts as a copy of Shipped, and ApplyOverrides lays
 * each override that Fits accepts over it. Both results are kept once built, and Current takes the
 * table from the run's state, so an edit of the file goes unseen after the first read.
 */
using System.Text.Json;

namespace Quivren.Services;

/// <summary>
/// What both local remote configurations serve: the shipped table, overridden by the file of the same name in the data folder.
/// An override must be of the shipped value's kind, or a text that holds the JSON of one.
/// </summary>
public sealed class RemoteTable
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, JsonElement> _shipped = Parse(Assets.ReadText($"Services/{FileName}") ?? "{}");

    public static RemoteTable Current => Run.Current.State<RemoteTable>();

    public IReadOnlyDictionary<string, string> Shipped => field ??= _shipped.ToDictionary(pair => pair.Key, pair => Text(pair.Value));

    /// <summary>The shipped values with the overrides, which are read once in a run.</summary>
    public IReadOnlyDictionary<string, string> Values => field ??= ApplyOverrides();

    private static Dictionary<string, JsonElement> Parse(string json)
    {
        var options = new JsonSerializerOptions { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };
        return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, options) ?? [];
    }

    private static Dictionary<string, JsonElement> ReadOverrides()
    {
        string path = Path.Combine(Run.Current.Options.DataFolder, FileName);
        try
        {
            // A null text means no overrides and no log line, while broken JSON or a disk failure
            // is logged and ends in the same empty table.
            return SafeFile.ReadText(path) is { } text ? Parse(text) : [];
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || SafeFile.IsDiskFailure(exception))
        {
            Log.Error($"{FileName} cannot be read, so the shipped values stay: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// A string loses its quotes and other kinds keep their raw JSON, so that RemoteText can parse
    /// true or 15 as it stands.
    /// </summary>
    private static string Text(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();

    /// <summary>
    /// True and false share one name, so that an override can flip a shipped flag.
    /// </summary>
    private static string Kind(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Number => "a number",
        JsonValueKind.String => "a text",
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        _ => "null",
    };

    /// <summary>
    /// With 15 shipped, 20 fits by its kind, and the string "20" fits because its text parses to a
    /// number. The string "abc" holds no JSON, so the parser throws and the override is refused.
    /// </summary>
    private static bool Fits(JsonElement value, JsonElement shipped)
    {
        try
        {
            return Kind(value) == Kind(shipped)
                || (value.ValueKind == JsonValueKind.String && Kind(JsonElement.Parse(Text(value))) == Kind(shipped));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private Dictionary<string, string> ApplyOverrides()
    {
        var values = new Dictionary<string, string>(Shipped);
        foreach (var (key, value) in ReadOverrides())
        {
            // With no shipped value to compare, an unknown key skips the check of its kind and is
            // still served.
            if (!_shipped.TryGetValue(key, out var shipped))
            {
                Log.Warning($"{FileName}: \"{key}\" is not a key that the game knows.");
                values[key] = Text(value);
            }
            else if (Fits(value, shipped))
            {
                values[key] = Text(value);
            }
            else
            {
                Log.Error($"{FileName}: \"{key}\" must be {Kind(shipped)}, so its shipped value stays.");
            }
        }

        return values;
    }
}
