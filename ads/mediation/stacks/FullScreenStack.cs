/*
 * Passes on the events of the ads behind it as its own, and holds a gate that subclasses ask
 * before they load. RegisterEvents attaches an ad and UnregisterEvents undoes it, so both must
 * cover the same handlers. Closed and FailedToShow from an attached ad reach this object's
 * listeners through OnClosed and OnFailedToShow.
 */
using CorvaneGames.LumoraModule.Services.Applovin.Abstraction;

namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>A full-screen ad object that stands in front of others, with a load gate of its own.</summary>
/// <param name="tag">What its lines in the log begin with.</param>
public abstract class FullScreenStack(string tag) : ForwardingAd<IAdFullScreen>, IAdFullScreen, IApplovinAd
{
    public event Action? FailedToShow;
    public event Action<bool>? Closed;

    /// <summary>The mediation service.</summary>
    public ApplovinMediationService Service => ApplovinMediationService.Instance;

    public ApplovinMediationServiceConfig ServiceConfig => Adapter.ServiceConfig;

    public Logger Logger => Adapter.Logger;

    protected LoadGate Gate { get; } = new();

    public virtual void BlockLoad() => Gate.Close();

    public virtual void UnblockLoad() => Gate.Open(Load);

    protected void RegisterEvents(IAdFullScreen? ad)
    {
        // A stack without units has a null Selected, which is passed in here.
        if (ad is not null)
        {
            Relay(ad);
            ad.FailedToShow += OnFailedToShow;
            ad.Closed += OnClosed;
        }
    }

    protected void UnregisterEvents(IAdFullScreen? ad)
    {
        if (ad is not null)
        {
            StopRelaying(ad);
            ad.FailedToShow -= OnFailedToShow;
            ad.Closed -= OnClosed;
        }
    }

    protected string Tagged(string line) => $"{tag} {line}";

    protected void Say(string line) => Logger.Debug(Tagged(line));

    /// <summary>
    /// MultiUnitAd overrides this to start the next load before listeners hear of the close.
    /// </summary>
    protected virtual void OnClosed(bool completed) => Closed?.Invoke(completed);

    private void OnFailedToShow() => FailedToShow?.Invoke();
}
