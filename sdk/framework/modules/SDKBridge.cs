namespace CorvaneGames.Kestrine;

/// <summary>Brings up one outside SDK. It has no configuration and always needs the network.</summary>
public abstract class SDKBridge<TSDKBridge> : LateStartingUnit
    where TSDKBridge : SDKBridge<TSDKBridge>, new()
{
    public static TSDKBridge Instance => Run.Current.State<TSDKBridge>();

    private protected sealed override LogFlags LoggerFlags => LogFlags.All;

    private protected sealed override bool BeginStart() => BeginIfOnline(needsNetwork: true);

    private protected sealed override void LogCompletion(InitializationResult result) =>
        Logger.Info("{0}Initialization complete with result: {1}", LatePrefix, result);
}
