using System.Globalization;
using System.Text.Json;

namespace Quivren.Services;

/// <summary>
/// How the local services behave, from the optional <c>services.json</c> of the data folder:
/// <c>{ "offline": false, "region": "DE", "fail": ["Geolocation"], "simulatedMediation": false }</c>.
/// The file is read again when the window regains the focus, so the network can be brought back in a running game.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    private const string FallbackRegion = "US";

    private readonly string _path = Path.Combine(Run.Current.Options.DataFolder, FileName);
    private string? _lastRead;

    public ServiceSettings()
    {
        Region = RegionOf(Run.Current.Options.Culture);
        Read();
        Run.Current.FocusChanged += ReadIfFocused;
    }

    public static ServiceSettings Current => Run.Current.State<ServiceSettings>();

    /// <summary>The names that <see cref="Failing"/> may hold: those of the services' contracts.</summary>
    public static IEnumerable<string> ServiceNames => typeof(ServiceSettings).Assembly.GetTypes()
        .Where(type => type.BaseType is { IsGenericType: true } parent
            && parent.GetGenericTypeDefinition() == typeof(OutsideService<,>))
        .Select(type => type.Name)
        .Order(StringComparer.Ordinal);

    public bool Offline { get; set; }

    /// <summary>The two-letter country that the device is in; the system's unless set.</summary>
    public string Region { get; set; }

    public HashSet<string> Failing { get; private set; } = [];

    /// <summary>Registers the simulated mediation service ahead of the real adapter.</summary>
    public bool SimulatedMediation { get; set; }

    private static string RegionOf(CultureInfo culture) =>
        culture.Name.Split('-').Skip(1).FirstOrDefault(IsRegion) ?? FallbackRegion;

    private static bool IsRegion(string? text) => text is { Length: 2 } && text.All(char.IsAsciiLetter);

    private static bool IsServiceName(JsonElement name) =>
        name.ValueKind == JsonValueKind.String && ServiceNames.Contains(name.GetString());

    private void ReadIfFocused(bool focused)
    {
        if (focused)
        {
            Read();
        }
    }

    private void Read()
    {
        try
        {
            if (SafeFile.ReadText(_path) is not { } text || text == _lastRead)
            {
                return;
            }

            _lastRead = text;
            using var document = JsonDocument.Parse(text);
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                if (Apply(setting.Name, setting.Value) is { } problem)
                {
                    Log.Error($"{FileName}: \"{setting.Name}\" {problem}; it is ignored.");
                }
            }
        }
        catch (Exception exception) when (
            exception is JsonException or InvalidOperationException || SafeFile.IsDiskFailure(exception))
        {
            Log.Error($"{FileName} cannot be read and is ignored: {exception.Message}");
        }
    }

    /// <summary>Answers what is wrong with the setting, if anything is.</summary>
    private string? Apply(string key, JsonElement value)
    {
        switch (key, value.ValueKind)
        {
            case ("offline", JsonValueKind.True or JsonValueKind.False):
                Offline = value.GetBoolean();
                return null;
            case ("simulatedMediation", JsonValueKind.True or JsonValueKind.False):
                SimulatedMediation = value.GetBoolean();
                return null;
            case ("region", JsonValueKind.String) when IsRegion(value.GetString()):
                Region = value.ToString().ToUpperInvariant();
                return null;
            case ("fail", JsonValueKind.Array) when value.EnumerateArray().All(IsServiceName):
                Failing = [.. value.EnumerateArray().Select(name => name.ToString())];
                return null;
            default:
                return key switch
                {
                    "offline" or "simulatedMediation" => "must be true or false",
                    "region" => "must be a two-letter country code",
                    "fail" => $"must be a list out of {string.Join(", ", ServiceNames)}",
                    _ => "is not a setting",
                };
        }
    }
}
