namespace CorvaneGames.LumoraModule;

/// <summary>The wrapper of a format that covers the screen: it keeps the banner out of the way and reloads after a close.</summary>
/// <param name="label">The format's name in the log.</param>
/// <param name="reloadLine">What the log says when the format reloads by itself.</param>
public abstract class FullScreenWrapper(string label, string reloadLine) : AdWrapper<IAdFullScreen>(label), IAdFullScreen
{
    public event Action? FailedToShow;
    public event Action<bool>? Closed;

    protected abstract bool AutoLoadAfterClose { get; }

    protected virtual bool HidesBanner => true;

    /// <summary>The banner was hidden for the last show, and is owed a show at its close.</summary>
    protected bool WillHideBannerOnShown { get; private set; }

    protected override void Attach(IAdFullScreen ad)
    {
        ad.FailedToShow += OnFailedToShow;
        ad.Closed += OnClosed;
    }

    protected override void OnShown()
    {
        base.OnShown();
        WillHideBannerOnShown = HidesBanner && Lumora.Banner.IsShowing;
        if (WillHideBannerOnShown)
        {
            Lumora.Banner.Hide();
        }
    }

    protected virtual void OnFailedToShow() => FailedToShow?.Invoke();

    protected abstract void OnClosed(bool completed);

    protected void FinishClose(bool result, bool bannerWasHidden)
    {
        if (bannerWasHidden)
        {
            Lumora.Banner.Show();
        }

        Lumora.Banner.ShowIfPostponed();
        Closed?.Invoke(result);
        ReloadAutomatically();
    }

    protected void ReloadAutomatically()
    {
        if (AutoLoadAfterClose)
        {
            Logger.Debug(reloadLine);
            Load();
        }
    }
}
