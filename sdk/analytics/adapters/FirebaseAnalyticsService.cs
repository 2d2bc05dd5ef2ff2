/*
 * Carries events to Analytics.Current and sets that service up once the bridge is ready.
 * SendCustom and, through Send, the typed senders reach TryNowOrLater, which runs a lambda ending
 * in Record. Record filters the extras through Sendable, sends, then logs. Initialize reports
 * through setResult, from the bridge's answer or from the timeout, and SetUp links consent,
 * collecting and the user id.
 */
using System.Runtime.CompilerServices;
using CorvaneGames.Bridges;
using CorvaneGames.DataUsageConsent;
using CorvaneGames.VantorModule.Services.Adjust;

namespace CorvaneGames.VantorModule.Services.Firebase;

/// <summary>
/// The adapter onto the analytics service. Unlike the others it tries each send at once, and keeps for its successful start
/// only those that the service refuses.
/// </summary>
public sealed partial class FirebaseAnalyticsService : AnalyticsAdapter<FirebaseAnalyticsService>, IFirebaseAnalyticsService
{
    public override void SendCustom(string? eventName, EventData? parameters = null) => TryNowOrLater(
        () =>
        {
            if (TokenOf<IFirebaseAnalyticsService>(eventName, "EventName is invalid: Empty") is { } token)
            {
                // The bracket in the heading is left open; Record closes it after the parameters.
                Record(token, [], parameters, $"SendCustom ({eventName}");
            }
        },
        $"SendCustom ({eventName})",
        nameof(SendCustom));

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var bridge = CVFirebaseBridge.Instance;
        // Kept in a variable so that the same delegate is passed when listening starts and when it
        // stops.
        Action onTimeout = () =>
        {
            Logger.Info("Initialization timeout!");
            setResult(InitializationResult.FailedToInitialize);
        };

        this.Debug($"Firebase ready: {bridge.Ready}");
        if (!bridge.Ready)
        {
            this.Debug("Firebase not ready, waiting...");
            TimeoutManager.Instance.StartListeningForTimeout(TimeoutManager.InitializationContext, onTimeout);
        }

        bridge.WhenReady(result => FailOnException(() =>
        {
            TimeoutManager.Instance.StopListeningForTimeout(TimeoutManager.InitializationContext, onTimeout);
            if (result == InitializationResult.Initialized)
            {
                // Comes before setResult, so consent is followed and collecting has begun before
                // the start is reported.
                SetUp();
            }

            setResult(result);
        }));
    }

    private void SetUp()
    {
        DataUsageConsentManager.FollowConsent(personalised =>
            Analytics.Current.SetUserProperty(Analytics.PersonalisedAdsProperty, personalised ? "true" : "false"));
        Analytics.Current.StartCollecting();
        // The id comes only after the attribution adapter's own successful start, so events can go
        // out before it is set.
        AdjustAnalyticsService.WhenIdentified(id =>
        {
            Analytics.Current.SetUserId(id);
            this.Debug($"Firebase user id set to: {id}");
        });
    }

    /// <summary>
    /// If the first try throws, SendLevelUp is described in the warning as "SendLevelUpInternal",
    /// but SendAppOpen by its bare name.
    /// </summary>
    private void Send(string name, (string, object?)[] own, EventData? extra, [CallerMemberName] string sender = "") =>
        TryNowOrLater(
            () => Record(name, own, extra, $"{sender} ({name}", brief: own is [] && extra is null),
            sender == nameof(SendAppOpen) ? sender : sender + "Internal",
            sender);

    private void TryNowOrLater(Action send, string description, string sender)
    {
        try
        {
            send();
        }
        catch (Exception exception)
        {
            Logger.Warning($"{description} produced an exception, sending WhenInitialized\n{exception.Message}");
            // The later try runs the whole lambda again, validation and logging included, this
            // time under Guard.Try.
            WhenInitialized(() => Guard.Try(send), sender);
        }
    }

    private void Record(string name, (string Name, object? Value)[] own, EventData? extra, string heading, bool brief = false)
    {
        // This is a list, so Sendable and its warnings run once although accepted is read twice
        // below.
        var accepted = ValidateExtraParameters(extra);
        Analytics.Current.Record(name, [.. own, .. accepted]);

        var lines = own.Select(parameter => $"{parameter.Name}: {parameter.Value}\n")
            .Concat(accepted.Select(parameter => $"[{parameter.Name}, {parameter.Value}]\n"));
        Logger.Debug(brief ? $"{heading})" : $"{heading}\nParameters:\n{string.Concat(lines)})");
    }

    /// <summary>
    /// Null extras give an empty list, and pairs that Sendable refuses drop out without stopping
    /// the event.
    /// </summary>
    private List<(string Name, object? Value)> ValidateExtraParameters(EventData? extra) =>
        [.. extra?.Select(pair => (pair.Key, Value: Sendable(pair.Key, pair.Value))).Where(pair => pair.Value is not null) ?? []];

    /// <summary>The value as a long, a double or a text; nothing when it is none of the kinds that the service takes.</summary>
    private object? Sendable(string name, object? value)
    {
        // Null matches no type and falls to default: it is logged as an error and left out, as a
        // bool is.
        switch (value)
        {
            case long or double or string:
                return value;
            case int number:
                return (long)number;
            case float number:
                return (double)number;
            case ulong number:
                Logger.Warning($"Parameter {name} is ulong. Casted to long");
                // Values from 2^63 up wrap to negatives: ulong.MaxValue becomes -1.
                return unchecked((long)number);
            case uint number:
                Logger.Warning($"Parameter {name} is uint. Casted to int");
                // The cast goes through int, so values above int.MaxValue wrap: 3000000000 becomes
                // -1294967296.
                return (long)unchecked((int)number);
            default:
                Logger.Error($"Parameter {name} isn't int, float, long, double or string. Thus it won't be sent");
                return null;
        }
    }
}
