namespace CorvaneGames.LumoraModule;

/// <summary>The medium rectangle in the middle of the screen.</summary>
public sealed class MrecAd() : PartialScreenWrapper("Mrec")
{
    protected internal override RevenueLists RevenueLists => new(
        Config.MrecEcpmEventThresholds,
        Config.MrecCumulativeRevenueEventThresholds,
        Config.CustomMrecRevenueEventsToFirebase);

    protected override IAdPartialScreen? Inner => (Lumora.Service as IMrecAdHandler)?.Mrec;
}
