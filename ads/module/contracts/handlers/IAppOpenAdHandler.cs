namespace CorvaneGames.LumoraModule;

/// <summary>Hands out a service's app-open ad.</summary>
public interface IAppOpenAdHandler : IAdHandler
{
    IAdFullScreen? AppOpen { get; }
}
