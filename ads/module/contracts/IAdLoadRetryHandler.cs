namespace CorvaneGames.LumoraModule;

/// <summary>Retries failed loads.</summary>
public interface IAdLoadRetryHandler
{
    /// <summary>The number of retries since the last successful load.</summary>
    int RetryAttempt { get; set; }
}
