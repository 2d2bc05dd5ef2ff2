namespace Quivren.Services;

/// <summary>The second ad network. It shows no ads here: it is started for its remote configuration.</summary>
public abstract class AdNetwork : OutsideService<AdNetwork, LocalAdNetwork>
{
    /// <param name="options">Who is asking, and with what consent.</param>
    /// <param name="completed">Called on the service's own thread, with whether it started and, if not, why.</param>
    public abstract void Start(AdNetworkOptions options, Action<bool, string> completed);

    public abstract void SetAttributionUserId(string id);

    /// <summary>The remote value of a key; <paramref name="fallback"/> when there is none or the service has not started.</summary>
    public string GetString(string key, string fallback) => Find(key) ?? fallback;

    /// <exception cref="FormatException">The value is of another kind.</exception>
    public T Get<T>(string key, T fallback)
        where T : struct, IParsable<T> => Find(key) is { } text ? RemoteText.Parse<T>(key, text) : fallback;

    protected abstract string? Find(string key);
}
