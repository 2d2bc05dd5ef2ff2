/*
 * Passes game events on to the engine's cloud analytics as a name and a list of key and value
 * pairs. SendCustom looks its token up first, while Send takes a finished name; both wait in
 * WhenInitialized and end in Record. Level, Share and Ad build leading pairs, which Record puts
 * before the caller's.
 */
using System.Runtime.CompilerServices;

namespace CorvaneGames.VantorModule.Services.Cloud;

/// <summary>The adapter onto the engine's own analytics. Its sends wait until the analytics module has started it.</summary>
public sealed partial class EngineAnalyticsService : AnalyticsAdapter<EngineAnalyticsService>, IEngineAnalyticsService
{
    public override void SendCustom(string? eventName, EventData? parameters = null) => WhenInitialized(
        () =>
        {
            if (TokenOf<IEngineAnalyticsService>(eventName) is { } token)
            {
                Record(token, [], parameters);
                Logger.Debug("SendCustom\n" + ListPresent(parameters));
            }
        },
        nameof(SendCustom));

    protected override void Initialize(Action<InitializationResult> setResult) => setResult(InitializationResult.Initialized);

    /// <summary>
    /// Null values are recorded too; only ListPresent, for the log, leaves them out. A null
    /// eventData adds no pairs.
    /// </summary>
    private static void Record(string name, (string, object?)[] own, EventData? eventData) =>
        CloudServices.Current.RecordEvent(name, [.. own, .. eventData?.Select(pair => (pair.Key, pair.Value)) ?? []]);

    private static string ListPresent(EventData? eventData) => Listing(eventData?.Where(pair => pair.Value is not null));

    /// <summary>
    /// The index wins when both are given: index 3 and name "Cave" give ("level_index", 3), and 0
    /// counts as an index.
    /// </summary>
    private static (string, object?) Level(int? index, string? name, string prefix = "level") =>
        index is null ? ($"{prefix}_name", name) : ($"{prefix}_index", index);

    private static (string, object?)[] Share(string? shareType, string? socialNetwork, string? senderId, string? recipientId) =>
        [("share_type", shareType), ("social_network", socialNetwork), ("sender_id", senderId), ("recipient_id", recipientId)];

    private static (string, object?)[] Ad(bool rewarded, string? network, string? placementId) =>
        [("rewarded", rewarded), ("network", network), ("placement_id", placementId)];

    /// <summary>
    /// The compiler fills sender with the calling method's name, which labels both the log and the
    /// wait, so callers leave it out.
    /// </summary>
    private void Send(
        string name, (string, object?)[] own, EventData? eventData, bool logged = true, [CallerMemberName] string sender = "") =>
        WhenInitialized(
            () =>
            {
                Record(name, own, eventData);
                if (logged)
                {
                    Logger.Debug($"{sender}, \n{ListPresent(eventData)}");
                }
            },
            sender);
}
