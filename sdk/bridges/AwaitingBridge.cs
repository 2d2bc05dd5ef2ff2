using CorvaneGames.VantorModule.Services.Adjust;

namespace CorvaneGames.Bridges;

/// <summary>A bridge whose SDK is started by one awaited call, and which is later told the attribution id.</summary>
public abstract class AwaitingBridge<TBridge> : SDKBridge<TBridge>
    where TBridge : AwaitingBridge<TBridge>, new()
{
    /// <summary>The start hook, after the first scene has loaded.</summary>
    public static void Init() => Instance.Initialize();

    /// <summary>Answers whether the SDK is up.</summary>
    protected abstract Task<bool> StartSdk();

    protected abstract void SetUserId(string id);

    // Through the dispatcher, so that the await begins, and therefore resumes, on the main loop.
    protected sealed override void Initialize(Action<InitializationResult> setResult) =>
        MainThreadDispatcher.Instance.Enqueue(async () =>
        {
            bool started = await TryStartSdk();
            setResult(started ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
            if (started)
            {
                AdjustAnalyticsService.WhenIdentified(SetUserId);
            }
        });

    private async Task<bool> TryStartSdk()
    {
        try
        {
            return await StartSdk();
        }
        catch (Exception exception)
        {
            exception.Log();
            Logger.Error("Couldn't initialized.");
            return false;
        }
    }
}
