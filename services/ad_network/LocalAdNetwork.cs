/*
 * Waits 0.1 real seconds after Start, then either reports failure or takes the remote table, from
 * which Find feeds the inherited GetString and Get.
 */
namespace Quivren.Services;

/// <summary>Serves <see cref="RemoteTable"/> once it has started.</summary>
public sealed class LocalAdNetwork : AdNetwork
{
    private const string Name = "ad_network";
    private const float StartSeconds = 0.1f;

    /// <summary>
    /// Null until a start succeeds, so lookups until then give the caller's fallback.
    /// </summary>
    private IReadOnlyDictionary<string, string>? _values;

    public override void Start(AdNetworkOptions options, Action<bool, string> completed) => AnswerLater(
        () =>
        {
            // Checked when the answer is due, so a network lost after the call to Start still
            // fails it.
            if (!Available)
            {
                WorkerThread.Call(() => completed(false, "The ad network cannot be reached."));
                return;
            }

            // Set before the callback runs, so that it can already read remote values.
            _values = RemoteTable.Current.Values;
            EventLog.Current.Write(
                Name, "started", ("consent", options.UserConsent), ("gdpr", options.SubjectToGdpr), ("ccpa", options.SubjectToCcpa));
            WorkerThread.Call(() => completed(true, ""));
        },
        StartSeconds);

    public override void SetAttributionUserId(string id) => EventLog.Current.Write(Name, "user_id", ("id", id));

    protected override string? Find(string key) => _values?.GetValueOrDefault(key);
}
