using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quivren.Engine;

/// <summary>What <c>preferences.json</c> holds. All three tables must be there, so that stray JSON counts as damage.</summary>
internal sealed partial record PreferenceValues(
    Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
{
    public static PreferenceValues Empty() => new([], [], []);

    /// <summary>Answers nothing for content that is damaged, and throws for a text that fails its check.</summary>
    /// <param name="content">The file.</param>
    /// <param name="readable">Checks by key that the texts under those keys must pass.</param>
    public static PreferenceValues? Parse(byte[] content, IReadOnlyDictionary<string, Func<string, bool>> readable)
    {
        if (JsonSerializer.Deserialize(content, Format.Default.PreferenceValues) is not { } values
            || !values.Strings.Values.All(text => text is not null))
        {
            return null;
        }

        foreach (var (key, text) in values.Strings)
        {
            if (readable.TryGetValue(key, out var check) && !check(text))
            {
                throw new InvalidDataException($"the text under '{key}' cannot be read.");
            }
        }

        return values;
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format.Default.PreferenceValues);

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(PreferenceValues))]
    private sealed partial class Format : JsonSerializerContext;
}
