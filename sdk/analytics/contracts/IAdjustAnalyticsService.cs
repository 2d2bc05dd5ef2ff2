namespace CorvaneGames.VantorModule;

/// <summary>The attribution adapter. Its sends wait for its successful start.</summary>
public interface IAdjustAnalyticsService : IAnalyticsService
{
    /// <summary>Reports one impression. <paramref name="sdkSource"/> must name a mediator that the service knows.</summary>
    void SendAdRevenue(double revenue, string networkName, string adUnitId, string placement, string? sdkSource, string currency);

    void SendAdRevenue(string? source, string? payload);

    /// <summary>Sends an event that carries an amount of money.</summary>
    void SendECPMEvent(string? eventName, double ecpm, string currency);

    void UpdateConversion(int conversionValue);

    IAttributionInfo GetAttribution();

    /// <summary>There is one listener; this replaces it.</summary>
    void SetAttributionChangeCallback(AttributionChangedDelegate? callback);
}
