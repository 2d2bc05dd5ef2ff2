namespace CorvaneGames.VantorModule;

/// <summary>An adapter for a service that this build does not include. It fails at once and warns of every send.</summary>
/// <param name="service">The missing service's name in the warning.</param>
public abstract class NullAnalyticsService(string service) : IAnalyticsService
{
    public bool Ready => false;

    public void Initialize()
    {
        // There is nothing to start.
    }

    public void WhenReady(Action<InitializationResult>? callback) => callback?.Invoke(InitializationResult.FailedToInitialize);

    public void SendCustom(string? eventName, EventData? parameters = null) => Warn();

    protected void Warn() => this.Warning($"You are using {service} service without importing it! Is this intentional?");
}
