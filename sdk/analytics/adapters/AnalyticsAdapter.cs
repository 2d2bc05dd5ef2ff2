namespace CorvaneGames.VantorModule;

/// <summary>What the adapters share: their place in the module, and how they treat a custom event's name.</summary>
public abstract class AnalyticsAdapter<TAdapter> : Service<TAdapter, Vantor, VantorConfig, VantorDebugger>, IAnalyticsService
    where TAdapter : AnalyticsAdapter<TAdapter>, new()
{
    public override void RegisterToModule() => Vantor.RegisterService(this);

    public abstract void SendCustom(string? eventName, EventData? parameters = null);

    /// <summary>Parameters for a debug line; nothing when there are none.</summary>
    protected static string Listing(IEnumerable<KeyValuePair<string, object?>>? parameters) =>
        parameters is null ? "" : "Parameters:\n" + string.Concat(parameters.Select(pair => $"{pair.Key}: {pair.Value}\n"));

    /// <summary>The token to send for an event; nothing, and an error in the log, when it has no name.</summary>
    protected string? TokenOf<TKind>(string? eventName, string complaint = "eventName is invalid!")
        where TKind : IAnalyticsService
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Logger.Error(complaint);
        }

        return VantorUtility.GetToken<TKind>(eventName);
    }
}
