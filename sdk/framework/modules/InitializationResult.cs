namespace CorvaneGames.Kestrine;

/// <summary>How a unit's start ended. A unit holds <see cref="FailedToInitialize"/> until it reports.</summary>
public enum InitializationResult
{
    Initialized = 0,
    FailedToInitialize = 1,
}
