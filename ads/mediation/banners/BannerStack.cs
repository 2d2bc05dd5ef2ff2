using CorvaneGames.LumoraModule.Services.Applovin.Abstraction;

namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>Several banners that the ad module sees as one. All their events but clicks are passed on.</summary>
/// <param name="tag">What its lines in the log begin with.</param>
public abstract class BannerStack(string tag) : ForwardingAd<IAdPartialScreen>, IAdPartialScreen, IApplovinAd, IDisposable
{
    private readonly HashSet<IAdPartialScreen> _relayed = [];

    public event Action? Hidden;
    public event Action? Destroyed;

    public bool IsDestroyed => Inner is { IsDestroyed: true };

    protected static ApplovinMediationServiceConfig ServiceConfig => Adapter.ServiceConfig;

    protected LoadGate Gate { get; } = new();

    public abstract void Hide();

    public abstract void Destroy();

    public abstract void Dispose();

    public virtual void BlockLoad() => Gate.Close();

    public virtual void UnblockLoad() => Gate.Open(Load);

    protected void RegisterEvents(IAdPartialScreen banner)
    {
        if (_relayed.Add(banner))
        {
            Relay(banner);
            banner.Hidden += OnHidden;
            banner.Destroyed += OnDestroyed;
        }
    }

    protected void UnregisterEvents(IAdPartialScreen banner)
    {
        _relayed.Remove(banner);
        StopRelaying(banner);
        banner.Hidden -= OnHidden;
        banner.Destroyed -= OnDestroyed;
    }

    protected void Say(string line) => Adapter.Logger.Debug($"{tag} {line}");

    protected sealed override void OnClicked()
    {
        // Clicks stay with the unit.
    }

    private void OnHidden() => Hidden?.Invoke();

    private void OnDestroyed() => Destroyed?.Invoke();
}
