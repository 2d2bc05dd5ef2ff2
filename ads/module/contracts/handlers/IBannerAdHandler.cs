namespace CorvaneGames.LumoraModule;

/// <summary>Hands out a service's banner.</summary>
public interface IBannerAdHandler : IAdHandler
{
    IAdPartialScreen? Banner { get; }
}
