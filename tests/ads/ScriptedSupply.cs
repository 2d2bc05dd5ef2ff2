namespace Quivren.Ads.Tests;

/// <summary>The house ads at prices that a test sets, with a record of who asked and when.</summary>
internal sealed class ScriptedSupply : AdSupply
{
    private readonly HouseAdSupply _house = new();

    public Dictionary<string, double> Prices { get; } = [];

    public HashSet<string> Unfilled { get; } = [];

    public List<(string Unit, float Time)> Requests { get; } = [];

    public int RequestsFor(string unitPrefix) =>
        Requests.Count(request => request.Unit.StartsWith(unitPrefix, StringComparison.Ordinal));

    public override AdDetails? Bid(AdKind kind, string unitId)
    {
        Requests.Add((unitId, Time.Real));
        return Unfilled.Contains(unitId) || _house.Bid(kind, unitId) is not { } ad
            ? null
            : ad with { Revenue = Prices.GetValueOrDefault(unitId, ad.Revenue) };
    }
}
