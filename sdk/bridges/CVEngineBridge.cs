/*
 * Starts the engine's cloud services and hands them the attribution id once it is known.
 * AwaitingBridge runs StartSdk, and calls SetUserId only after a successful start.
 */
namespace CorvaneGames.Bridges;

/// <summary>Brings up the engine's cloud services.</summary>
public sealed class CVEngineBridge : AwaitingBridge<CVEngineBridge>
{
    protected override async Task<bool> StartSdk()
    {
        var cloud = CloudServices.Current;
        await cloud.StartAsync(CloudServices.Production);
        // The await can end without an exception while the services are not running, so the state
        // decides. An exception is caught in AwaitingBridge and counts as a failed start.
        if (cloud.State != CloudState.Running)
        {
            Logger.Error($"Cloud services did not start. State: {cloud.State}");
            return false;
        }

        Logger.Info("Cloud services initialization completed.");
        return true;
    }

    protected override void SetUserId(string id) => CloudServices.Current.ExternalUserId = id;
}
