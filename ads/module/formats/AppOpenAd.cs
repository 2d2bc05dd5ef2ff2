using CorvaneGames.VaultryModule;

namespace CorvaneGames.LumoraModule;

/// <summary>The ad for the moment the game is opened. Its cap is the caller's to respect: only a failed show reports it.</summary>
public sealed class AppOpenAd() : CappedWrapper(
    "App open", NextShowTimeKey, "open ads", nameof(LumoraConfig.AutoLoadAppOpenAfterClose))
{
    public static StoreKey<DateTime> NextShowTimeKey { get; } = new("AppOpenAdNextShowTime");

    protected internal override RevenueLists RevenueLists => new(
        Config.AppOpenEcpmEventThresholds,
        Config.AppOpenCumulativeRevenueEventThresholds,
        Config.CustomAppOpenRevenueEventsToFirebase);

    protected override int FirstShowCap => Config.FirstAppOpenShowCap;
    protected override int ShowCap => Config.AppOpenShowCap;
    protected override IAdFullScreen? Inner => (Lumora.Service as IAppOpenAdHandler)?.AppOpen;
    protected override bool AutoLoadAfterClose => Config.AutoLoadAppOpenAfterClose;
    protected override bool RefusesShowWhileCapped => false;
    protected override bool HidesBanner => false;
}
