namespace CorvaneGames.Bridges;

/// <summary>Brings up the analytics suite, which analytics, remote configuration and crash reports stand on.</summary>
public sealed class CVFirebaseBridge : AwaitingBridge<CVFirebaseBridge>
{
    /// <summary>Absent until the suite is up.</summary>
    public SuiteApp? FirebaseApp { get; private set; }

    protected override async Task<bool> StartSdk()
    {
        var status = await AnalyticsSuite.Current.PrepareAsync();
        if (status != SuiteStatus.Available)
        {
            Logger.Error($"Firebase app init result: {status}");
            return false;
        }

        FirebaseApp = AnalyticsSuite.Current.App;
        CrashReports.Current.Start();
        Logger.Info("Firebase app initialization completed.");
        return true;
    }

    protected override void SetUserId(string id) => CrashReports.Current.UserId = id;
}
