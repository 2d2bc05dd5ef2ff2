namespace CorvaneGames.LumoraModule.AdConfigs;

/// <summary>Names the ad unit of the medium rectangle.</summary>
public interface IMrecAdConfig : IAdConfig
{
    string? MrecID { get; }
}
