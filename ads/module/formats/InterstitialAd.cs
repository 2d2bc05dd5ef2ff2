/*
 * Fills in CappedWrapper for the interstitial and keeps no state of its own; the settings and the
 * service's ad are read again at each use.
 */
using CorvaneGames.VaultryModule;

namespace CorvaneGames.LumoraModule;

/// <summary>The ad between two levels. A show while the cap runs fails.</summary>
public sealed class InterstitialAd() : CappedWrapper(
    "Interstitial", NextShowTimeKey, "interstitial", nameof(LumoraConfig.AutoLoadInterstitialAfterClose))
{
    public static StoreKey<DateTime> NextShowTimeKey { get; } = new("InterstitialAdNextShowTime");

    protected internal override RevenueLists RevenueLists => new(
        Config.InterstitialEcpmEventThresholds,
        Config.InterstitialCumulativeRevenueEventThresholds,
        Config.CustomInterstitialRevenueEventsToFirebase);

    protected override int FirstShowCap => Config.FirstInterstitialShowCap;
    protected override int ShowCap => Config.InterstitialShowCap;
    protected override IAdFullScreen? Inner => Lumora.Service?.Interstitial;
    protected override bool AutoLoadAfterClose => Config.AutoLoadInterstitialAfterClose;
    /// <summary>
    /// While Cooldown is above zero, Show goes to OnFailedToShow, which raises FailedToShow and
    /// then Capped, and the service's ad is not called.
    /// </summary>
    protected override bool RefusesShowWhileCapped => true;
}
