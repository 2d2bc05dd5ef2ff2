namespace Quivren.Services;

/// <summary>The attribution service: it tells where an install came from, and counts events and revenue against that.</summary>
public abstract class Attribution : OutsideService<Attribution, LocalAttribution>
{
    /// <summary>The service's id for this install; empty while it has none.</summary>
    public abstract string DeviceId { get; }

    /// <summary>While set, what is tracked waits to be sent.</summary>
    public abstract bool Offline { get; set; }

    public abstract void Start(AttributionOptions options);

    /// <summary>Calls back on the service's own thread, with nothing when the device has no advertising id.</summary>
    public abstract void FetchAdvertisingId(Action<string?> callback);

    public abstract void Track(AttributionEvent tracked);

    public abstract void TrackAdRevenue(AttributedAdRevenue revenue);

    public abstract void TrackAdRevenue(string source, string payload);

    public abstract void SetPushToken(string token);

    public abstract void NotifyPaused(bool paused);

    /// <summary>Tells the service that the game was reached through a link.</summary>
    public abstract void NotifyLinkOpened(string url);
}
