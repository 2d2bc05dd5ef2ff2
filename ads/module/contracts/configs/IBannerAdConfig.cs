namespace CorvaneGames.LumoraModule.AdConfigs;

/// <summary>Names the ad unit of the banner.</summary>
public interface IBannerAdConfig : IAdConfig
{
    string? BannerID { get; }
}
