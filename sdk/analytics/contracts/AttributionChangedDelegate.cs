namespace CorvaneGames.VantorModule;

/// <summary>Hears of each new attribution.</summary>
public delegate void AttributionChangedDelegate(IAttributionInfo attribution);
