namespace Quivren.Services;

/// <summary>Serves the house ads in turn. Each unit pays a price of its own, the same in every run.</summary>
public sealed class HouseAdSupply : AdSupply
{
    private const int PriceSteps = 997;

    private int _served;

    /// <summary>The invented products.</summary>
    public static IReadOnlyList<string> Creatives { get; } = ["Moonberry", "Skipwhistle", "Snoozeling", "Sproutbot"];

    public override AdDetails? Bid(AdKind kind, string unitId) => Fails ? null : new AdDetails
    {
        UnitId = unitId,
        Format = kind.ToString(),
        Network = "House",
        NetworkPlacement = $"house/{unitId}",
        CreativeId = Creatives[_served++ % Creatives.Count],
        Revenue = Price(kind, unitId),
    };

    /// <summary>In US dollars: from the format's floor up to twice that.</summary>
    private static double Price(AdKind kind, string unitId)
    {
        double floor = kind switch
        {
            AdKind.Banner => 0.0005,
            AdKind.Rectangle => 0.002,
            AdKind.AppOpen => 0.02,
            AdKind.Interstitial => 0.06,
            _ => 0.12,
        };

        // The framework's string hash differs from one process to the next.
        int step = unitId.Aggregate(0, (hash, letter) => ((hash * 31) + letter) % PriceSteps);
        return Math.Round(floor * (1 + ((double)step / PriceSteps)), 7);
    }
}
