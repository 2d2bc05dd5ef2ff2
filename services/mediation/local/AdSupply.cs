namespace Quivren.Services;

/// <summary>The networks behind the local mediation service. Told to fail, they have no fill.</summary>
public abstract class AdSupply : OutsideService<AdSupply, HouseAdSupply>
{
    /// <summary>An ad for the unit, or nothing when there is no fill.</summary>
    public abstract AdDetails? Bid(AdKind kind, string unitId);
}
