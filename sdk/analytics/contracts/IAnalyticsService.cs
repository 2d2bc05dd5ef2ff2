namespace CorvaneGames.VantorModule;

/// <summary>An adapter onto one analytics service.</summary>
public interface IAnalyticsService : IAsyncInitialize
{
    bool Ready { get; }

    void Initialize();

    /// <summary>Sends an event under the token that the events table gives for its name.</summary>
    void SendCustom(string? eventName, EventData? parameters = null);
}
