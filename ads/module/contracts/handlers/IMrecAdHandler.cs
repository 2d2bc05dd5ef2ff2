namespace CorvaneGames.LumoraModule;

/// <summary>Hands out a service's medium rectangle.</summary>
public interface IMrecAdHandler : IAdHandler
{
    IAdPartialScreen? Mrec { get; }
}
