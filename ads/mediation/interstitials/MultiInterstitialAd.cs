/*
 * Supplies the interstitial format's settings, log lines and event wiring to MultiUnitAd, which
 * loads, times and chooses. Initialize prepares the units and starts the first one's load; the
 * rest follow once it has loaded or its time is up. The constructor attaches the initial selection
 * and Select moves that attachment, so listeners hear one unit at a time.
 */
namespace CorvaneGames.LumoraModule.Services.Applovin.Interstitials;

/// <summary>Chooses among interstitial units by revenue. Only the selected unit's events are passed on.</summary>
public sealed class MultiInterstitialAd : MultiUnitAd
{
    public const string FirstInterstitialTimeoutContext = "FirstInterstitialTimeoutContext";

    public MultiInterstitialAd(IEnumerable<string> adUnitIds)
        : base(
            ApplovinMediationServiceConfig.UnitIds(adUnitIds).Select(id => new UnitInterstitialAd(id)),
            "[MULTIINTERAD]", "Interstitial", FirstInterstitialTimeoutContext) => RegisterEvents(Selected);

    /// <summary>
    /// Null keeps LoadFirstAd from starting a timer.
    /// </summary>
    protected override float? FirstAdTimeoutSeconds =>
        ServiceConfig.UseFirstInterstitialTimeout ? ServiceConfig.FirstInterstitialTimeout : null;

    protected override bool AutoLoadAfterClose => Lumora.Config.AutoLoadInterstitialAfterClose;

    public override void Initialize()
    {
        Say("Initialize interstitials");
        Units.FindAll(unit => !unit.Initialized).ForEach(unit => unit.Initialize());
        LoadFirstAd();
    }

    public override void BlockLoad()
    {
        base.BlockLoad();
        Say("Block loading");
    }

    public override void UnblockLoad()
    {
        Say("Unblock loading");
        Gate.Open(Load, Tagged("Load was requested while blocked, loading now..."));
    }

    protected override void Narrate(string line) => Say(line);

    protected override void Select(SelectableUnit unit)
    {
        // Must come before base.Select, which overwrites Selected and would leave the old unit
        // attached. Choosing the same unit again detaches and reattaches it, so its events still
        // arrive once.
        UnregisterEvents(Selected);
        base.Select(unit);
        RegisterEvents(unit);
    }

    protected override void OnFailedToLoad()
    {
        Say("OnFailedToLoad");
        base.OnFailedToLoad();
    }
}
