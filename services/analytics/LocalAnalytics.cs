/*
 * Passes its calls on to the event log under one source name; only Record needs an earlier
 * StartCollecting, while user properties and the user id are written at any time.
 */
namespace Quivren.Services;

/// <summary>Writes its events to the <see cref="EventLog"/>.</summary>
public sealed class LocalAnalytics : Analytics
{
    private const string Name = "analytics";

    /// <summary>
    /// Once set it stays set, so a service told to fail later goes on recording.
    /// </summary>
    private bool _collecting;

    public override void StartCollecting()
    {
        // Tests Fails rather than Available, so being offline does not stop collection from
        // starting.
        if (Fails)
        {
            throw new InvalidOperationException("The analytics service cannot start.");
        }

        _collecting = true;
    }

    public override void SetUserProperty(string name, string value) => EventLog.Current.Write(Name, "user_property", (name, value));

    public override void SetUserId(string id) => EventLog.Current.Write(Name, "user_id", ("id", id));

    public override void Record(string name, IReadOnlyList<(string Name, object? Value)> parameters)
    {
        if (!_collecting)
        {
            throw new InvalidOperationException("The analytics service is not collecting.");
        }

        EventLog.Current.Write(Name, name, parameters);
    }
}
