namespace CorvaneGames.LumoraModule;

/// <summary>The operation that an <see cref="AdErrorDTO"/> is about.</summary>
public enum AdOpError
{
    Unspecified,
    Load,
    Display,
}
