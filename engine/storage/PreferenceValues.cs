using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quivren.Engine;

/// <summary>What <c>preferences.json</c> holds. All three tables must be there, so that stray JSON counts as damage.</summary>
internal sealed partial record PreferenceValues(
    Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
{
    public static PreferenceValues Empty() => new([], [], []);

    /// <summary>Answers nothing, or throws, for content that is not a whole file of this shape.</summary>
    public static PreferenceValues? Parse(byte[] content) =>
        JsonSerializer.Deserialize(content, Format.Default.PreferenceValues) is { } values
        && values.Strings.Values.All(text => text is not null)
            ? values
            : null;

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format.Default.PreferenceValues);

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>A number, or a text that is not empty.</summary>
    public bool Holds(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.GetValueOrDefault(key) is { Length: > 0 };

    /// <summary>A number other than 0, or a text that is not empty.</summary>
    public bool IsSet(string key) =>
        Ints.GetValueOrDefault(key) != 0 || Floats.GetValueOrDefault(key) != 0 || Strings.GetValueOrDefault(key) is { Length: > 0 };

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
