namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>A pretended ad. It has no records, so nothing of it reaches analytics.</summary>
/// <param name="name">The format's name in the lines about loads.</param>
public abstract class DummyAd(string name) : AdBase
{
    public override bool Enabled => true;
    public override bool IsLoaded => HasAd;
    public override bool IsLoading => Loading;
    public override bool IsShowing => Showing;
    public override AdDTO? Data => null;
    public override AdRevenueDTO? RevenueData => null;
    public override AdErrorDTO? ErrorData => null;

    protected static DummyMediationServiceConfig Config =>
        DummyMediationService.Instance.ServiceConfig ?? Run.Current.State<DummyMediationServiceConfig>();

    protected static Logger Logger => DummyMediationService.Instance.Logger;

    protected static bool Offline => InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable;

    protected bool HasAd { get; set; }
    protected bool Loading { get; set; }
    protected bool Showing { get; set; }

    /// <summary>This format's share of the configuration, as it is now.</summary>
    protected abstract (int LoadDelay, bool Loads, bool Shows) Script { get; }

    private protected PendingCalls PendingLoads { get; } = new();

    public override void Initialize()
    {
        // There are no callbacks to subscribe to.
    }

    protected void FinishLoadLater() => PendingLoads.After(Script.LoadDelay, () =>
    {
        (HasAd, Loading) = (Script.Loads, false);
        if (HasAd)
        {
            Logger.Info($"Dummy {name} Loaded");
            OnLoaded();
            OnLoadedStatusChanged();
        }
        else
        {
            Logger.Error($"Dummy {name} Load Failed");
            OnFailedToLoad();
        }
    });
}
