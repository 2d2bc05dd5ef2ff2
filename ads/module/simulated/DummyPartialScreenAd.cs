/*
 * Simulates an ad that stays up until it is hidden, destroyed or loaded again. Load resets the
 * state and leaves the result to FinishLoadLater, whose delayed callback sets HasAd and raises the
 * events, while Show, Hide and Destroy act at once.
 */
namespace CorvaneGames.LumoraModule.Services.Dummy;

/// <summary>A pretended banner or rectangle. Every load starts from a clean state.</summary>
public abstract class DummyPartialScreenAd : DummyAd, IAdPartialScreen
{
    private readonly string _name;

    /// <param name="name">The format's name in the log.</param>
    protected DummyPartialScreenAd(string name)
        : base(name) => _name = name;

    public event Action? Hidden;
    public event Action? Destroyed;

    public bool IsDestroyed { get; private set; }

    public override void Load()
    {
        (HasAd, Loading, Showing, IsDestroyed) = (false, true, false, false);
        // Tells listeners that the previous ad is gone, before the new result is known.
        OnLoadedStatusChanged();
        if (!Offline)
        {
            FinishLoadLater();
            return;
        }

        Loading = false;
        OnLoadedStatusChanged();
        OnFailedToLoad();
    }

    public override void Show(string? adTag = null)
    {
        // A refused show is only logged: no event is raised and Showing keeps its value.
        if (!Script.Shows)
        {
            Logger.Error($"Dummy {_name} is failed to be shown");
            return;
        }

        Logger.Info($"Dummy {_name} is shown");
        Showing = true;
        OnShown();
    }

    public void Hide()
    {
        if (Showing)
        {
            Logger.Info($"Dummy {_name} is hidden");
            Showing = false;
            Hidden?.Invoke();
        }
    }

    public void Destroy()
    {
        Logger.Info($"Dummy {_name} is destroyed");
        // A load still waiting would otherwise set HasAd again on a destroyed ad.
        PendingLoads.Cancel();
        (HasAd, Loading, Showing, IsDestroyed) = (false, false, false, true);
        Destroyed?.Invoke();
    }
}
