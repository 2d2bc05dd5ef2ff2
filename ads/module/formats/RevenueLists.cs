namespace CorvaneGames.LumoraModule;

/// <summary>One format's share of the revenue settings.</summary>
/// <param name="Ecpm">Thresholds in whole dollars per thousand impressions.</param>
/// <param name="Cumulative">Thresholds in cents.</param>
/// <param name="CustomEvents">Events sent for every impression.</param>
public readonly record struct RevenueLists(List<int> Ecpm, List<int> Cumulative, List<string> CustomEvents);
