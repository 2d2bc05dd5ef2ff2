namespace Quivren.Services;

/// <summary>What draws the local mediation service's ads. Told to fail, it fails every show.</summary>
public abstract class AdDisplay : OutsideService<AdDisplay, HouseAdDisplay>
{
    /// <summary>Puts an ad on screen, where it outlives scenes; nothing when it cannot be drawn.</summary>
    public abstract HouseAdView? Open(AdKind kind, AdDetails ad);
}
