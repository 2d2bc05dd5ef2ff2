namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>A pretended full-screen ad: it shows and closes within the call, loaded or not.</summary>
/// <param name="loadName">The format's name in the lines about loads.</param>
/// <param name="showName">Its name in the lines about shows.</param>
public abstract class DummyFullScreenAd(string loadName, string showName) : DummyAd(loadName), IAdFullScreen
{
    public event Action? FailedToShow;
    public event Action<bool>? Closed;

    protected virtual bool Completes => true;

    public override void Load()
    {
        if (IsLoaded || IsLoading)
        {
            return;
        }

        if (Offline)
        {
            OnFailedToLoad();
            return;
        }

        Loading = true;
        FinishLoadLater();
    }

    public override void Show(string? adTag = null)
    {
        HasAd = false;
        if (Script.Shows)
        {
            Logger.Info($"Dummy {showName} Shown");
            OnShown();
            Logger.Info($"Dummy {showName} Closed");
            Closed?.Invoke(Completes);
        }
        else
        {
            Logger.Error($"Dummy {showName} is failed to be shown");
            FailedToShow?.Invoke();
        }

        OnLoadedStatusChanged();
    }
}
