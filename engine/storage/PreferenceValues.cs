using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quivren.Engine;

/// <summary>What <c>preferences.json</c> holds: three tables, each of one kind. <see cref="SavedCopy"/> reads them.</summary>
internal sealed partial record PreferenceValues(
    Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
{
    public static PreferenceValues Empty() => new([], [], []);

    public PreferenceValues Copy() => new(new(Ints), new(Floats), new(Strings));

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format.Default.PreferenceValues);

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>A number, or a text that is not empty.</summary>
    public bool Holds(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.GetValueOrDefault(key) is { Length: > 0 };

    /// <summary>A number other than 0, or a text that is not empty.</summary>
    public bool IsSet(string key) =>
        Ints.GetValueOrDefault(key) != 0 || Floats.GetValueOrDefault(key) != 0 || Strings.GetValueOrDefault(key) is { Length: > 0 };

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    /// <summary>Puts in what <paramref name="other"/> holds under the key, in the same table.</summary>
    public void Take(PreferenceValues other, string key)
    {
        if (other.Ints.TryGetValue(key, out int number))
        {
            Ints[key] = number;
        }

        if (other.Floats.TryGetValue(key, out float value))
        {
            Floats[key] = value;
        }

        if (other.Strings.TryGetValue(key, out string? text))
        {
            Strings[key] = text;
        }
    }

    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(PreferenceValues))]
    private sealed partial class Format : JsonSerializerContext;
}
