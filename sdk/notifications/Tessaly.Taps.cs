/*
 * Carries notifications from the platform layer to the module's static events, and turns taps into
 * analytics. AndroidNotificationPlatform receives OnNotificationReceived and OnNotificationClicked
 * as its callbacks, and both raise delegates held on the module instance. A tap then goes a step
 * further: if its data parses as a named event, SendTapEvent hands that to the analytics services.
 */
using System.Text.Json;
using CorvaneGames.VantorModule;

namespace CorvaneGames.TessalyModule;

public sealed partial class Tessaly
{
    private NotificationDelegate? _clicked;
    private NotificationDelegate? _received;

    public static event NotificationDelegate? NotificationClicked
    {
        add => Instance._clicked += value;
        remove => Instance._clicked -= value;
    }

    public static event NotificationDelegate? NotificationReceived
    {
        add => Instance._received += value;
        remove => Instance._received -= value;
    }

    public static void OnNotificationReceived(int id, string? data)
    {
        Instance.Logger.Debug("{0} ID: {1}; Data: {2}", nameof(OnNotificationReceived), id, data);
        Instance._received?.Invoke(id, data);
    }

    /// <summary>Raises the tap, and sends the analytics event that <paramref name="data"/> holds, if it holds one.</summary>
    public static void OnNotificationClicked(int id, string? data)
    {
        Instance.Logger.Debug("{0} ID: {1}; Data: {2}", nameof(OnNotificationClicked), id, data);
        Instance._clicked?.Invoke(id, data);
        // Subscribers run before this block, so an exception of theirs reaches the caller and no
        // event is sent. Text that is not JSON throws here and is only logged.
        try
        {
            // JSON without a name, such as {"a":1}, parses but sends nothing.
            if (!string.IsNullOrEmpty(data)
                && JsonSerializer.Deserialize<Notification.NotificationEventData>(data) is { Name.Length: > 0 } tap)
            {
                // Values arrive as JsonElement, so Plain unwraps them: 3 becomes a long, 2.5 a
                // double.
                SendTapEvent(tap.Name, tap.Parameters?.ToDictionary(pair => pair.Key, pair => Plain(pair.Value)));
            }
        }
        catch (Exception exception)
        {
            Instance.Logger.Error(exception.Message);
            Instance.Logger.Error(exception.StackTrace ?? "");
        }
    }

    private static void SendTapEvent(string name, Dictionary<string, object?>? parameters)
    {
        // Only the Adjust event depends on this list; the other two services get names that are
        // missing from it.
        if (Vantor.Config.events.ContainsKey(name))
        {
            Send<IAdjustAnalyticsService>();
        }
        else
        {
            Instance.Logger.Error(name + " doesn't exist in VantorEvents.");
        }

        Send<IFirebaseAnalyticsService>();
        Send<IEngineAnalyticsService>();

        void Send<T>()
            where T : class, IAnalyticsService
        {
            // The throw ends in OnNotificationClicked's catch, so the sends after it are skipped.
            var adapter = Vantor.Service<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");
            adapter.SendCustom(VantorUtility.GetToken<T>(name), parameters);
        }
    }

    // The adapters sort parameters by their type, which JSON has lost.
    private static object? Plain(object? value) => value switch
    {
        JsonElement { ValueKind: JsonValueKind.Number } number =>
            number.TryGetInt64(out long whole) ? whole : (object)number.GetDouble(),
        JsonElement { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => flag.GetBoolean(),
        _ => value?.ToString(),
    };
}
