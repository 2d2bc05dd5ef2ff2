namespace CorvaneGames.LumoraModule;

/// <summary>
/// What the game calls in place of the service's ad object. It refuses what makes no sense, retries failed loads and hands
/// every record to analytics.
/// </summary>
/// <param name="label">The format's name in the log.</param>
public abstract class AdWrapper<TAd>(string label) : ForwardingAd<TAd>, IAdLoadRetryHandler
    where TAd : class, IAd
{
    private const int MaxRetryExponent = 6;

    private readonly PendingCalls _retries = new();

    public int RetryAttempt { get; set; }

    public override bool Enabled => Lumora.Instance.Ready && base.Enabled;

    protected internal abstract RevenueLists RevenueLists { get; }

    protected static LumoraConfig Config => Lumora.Config;

    protected static Logger Logger => Lumora.Instance.Logger;

    /// <summary>A format that is disabled now stays deaf to the service for the rest of the run.</summary>
    public sealed override void Initialize()
    {
        if (Usable() is { } ad)
        {
            Relay(ad);
            Attach(ad);
        }
    }

    public sealed override void Load()
    {
        if (Usable() is { } ad && !Already(IsLoaded, "loaded"))
        {
            ad.Load();
        }
    }

    /// <summary>Subscribes to the events that only this kind of ad has.</summary>
    protected abstract void Attach(TAd ad);

    /// <summary>The service's ad object; nothing, and a line in the log, when the format is disabled.</summary>
    protected TAd? Usable()
    {
        if (Enabled)
        {
            return Inner;
        }

        Logger.Info($"{label} is disabled");
        return null;
    }

    /// <summary>Answers <paramref name="condition"/>, and says in the log why the request is refused when it holds.</summary>
    protected bool Already(bool condition, string state)
    {
        if (condition)
        {
            Logger.Info($"{label} is already {state}");
        }

        return condition;
    }

    protected void CancelRetries() => _retries.Cancel();

    protected override void OnLoaded()
    {
        base.OnLoaded();
        RetryAttempt = 0;
    }

    protected override void OnFailedToLoad()
    {
        base.OnFailedToLoad();

        // The module reloads every format when the network returns.
        if (InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable)
        {
            return;
        }

        RetryAttempt++;
        var delay = MathF.Pow(2, Math.Min(RetryAttempt, MaxRetryExponent));
        Logger.Debug("Retrying to load {0} in {1} seconds", GetType().Name, delay);
        _retries.After(delay, Load);
    }

    protected override void OnAdDataObtained(AdDTO data)
    {
        base.OnAdDataObtained(data);
        LumoraUtility.SendAdData(data);
    }

    protected override void OnRevenueDataObtained(AdDTO data, AdRevenueDTO revenue)
    {
        base.OnRevenueDataObtained(data, revenue);
        var (ecpm, cumulative, customEvents) = RevenueLists;
        LumoraUtility.ProcessAndSendRevenueData(data, revenue, ecpm, cumulative, customEvents);
    }

    protected override void OnErrorDataObtained(AdDTO data, AdErrorDTO error)
    {
        base.OnErrorDataObtained(data, error);
        LumoraUtility.SendAdErrorData(data, error);
    }
}
