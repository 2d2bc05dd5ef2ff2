using CorvaneGames.LumoraModule.Services.Applovin.Abstraction;

namespace CorvaneGames.LumoraModule.Services.Applovin;

/// <summary>A unit whose ad lives in a view of the SDK. Once created, the view loads and refreshes by itself.</summary>
public abstract class ViewUnit(AdKind kind, UnitVoice voice) : AdUnit(kind, voice), IAdPartialScreen, IApplovinAd
{
    private bool _loaded;

    public event Action? Hidden;
    public event Action? Destroyed;

    public override bool IsLoaded => _loaded;

    /// <summary>True while there is no view, which is also so before the first load.</summary>
    public bool IsDestroyed { get; private set; } = true;

    /// <summary>Counts as shown at once; the SDK draws the view when it has an ad.</summary>
    public override void Show(string? adTag = null)
    {
        Narrate($"Attempt to show banner: {AdUnitId}");
        if (!string.IsNullOrEmpty(adTag))
        {
            Adapter.Sdk.SetViewPlacement(Kind, AdUnitId, adTag);
        }

        Adapter.Sdk.ShowView(Kind, AdUnitId);
        Showing = true;
        OnShown();
    }

    public void Hide()
    {
        Narrate($"Hide banner: {AdUnitId}");
        Adapter.Sdk.HideView(Kind, AdUnitId);
        Showing = false;
        Hidden?.Invoke();
    }

    public void Destroy()
    {
        Narrate($"Destroy banner: {AdUnitId}");
        Adapter.Sdk.DestroyView(Kind, AdUnitId);
        Gate.ForgetRequest();
        (Showing, _loaded, Loading, IsDestroyed) = (false, false, false, true);
        Destroyed?.Invoke();
    }

    public void BlockLoad() => Gate.Close();

    public void UnblockLoad() => Gate.Open(Load);

    // IsShowing is left alone: a view that is up stays up through a reload, and must still be possible to hide.
    protected void MarkLoading()
    {
        (_loaded, Loading, IsDestroyed) = (false, true, false);
        OnLoadedStatusChanged();
    }

    protected override void NarrateLoad(string line)
    {
        // Views are asked to load at every retry and refresh; their guards say nothing.
    }

    protected override void Handle(AdNotice notice)
    {
        // An answer that was already on its way must not bring a destroyed view back.
        if (!IsDestroyed || notice.Type is not (AdNoticeType.Loaded or AdNoticeType.LoadFailed))
        {
            base.Handle(notice);
        }
    }

    protected override void HandleLoaded(AdDetails ad)
    {
        _loaded = true;
        base.HandleLoaded(ad);

        // The next refresh is timed from this load.
        CurrentRecord.StartLoadingTime = Time.UtcNow;
    }

    protected override void HandleLoadFailed(AdFailure failure)
    {
        _loaded = false;
        base.HandleLoadFailed(failure);
    }
}
