namespace Quivren.Services;

/// <summary>One loaded ad.</summary>
public sealed record AdDetails
{
    public required string UnitId { get; init; }
    public required string Format { get; init; }
    public required string Network { get; init; }
    public required string NetworkPlacement { get; init; }
    public required string CreativeId { get; init; }

    /// <summary>What its impression pays, in US dollars.</summary>
    public required double Revenue { get; init; }

    public long LatencyMilliseconds { get; init; }

    /// <summary>The game's tag for where it is shown; empty until one is given.</summary>
    public string Placement { get; init; } = "";
}
