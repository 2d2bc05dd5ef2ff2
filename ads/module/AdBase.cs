/*
 * Gives ad objects their events, leaving state and commands to subclasses. C# lets only the
 * declaring class raise an event, so a subclass raises one by calling its On... method. Relay
 * hooks those same methods to another ad, so a source's event passes through any override here
 * before it reaches this object's listeners. StopRelaying undoes that link.
 */
namespace CorvaneGames.LumoraModule;

/// <summary>
/// The events that every ad object has. An object that stands in front of others passes theirs on with <see cref="Relay"/>,
/// and overrides the <c>On...</c> method of an event to do more than pass it on.
/// </summary>
public abstract class AdBase : IAd
{
    public event Action? FailedToLoad;
    public event Action? Loaded;
    public event Action? LoadedStatusChanged;
    public event Action? Shown;
    public event Action? Clicked;
    public event Action<AdDTO>? AdDataObtained;
    public event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;
    public event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    public abstract bool Enabled { get; }
    public abstract bool IsLoaded { get; }
    public abstract bool IsLoading { get; }
    public abstract bool IsShowing { get; }
    public abstract AdDTO? Data { get; }
    public abstract AdRevenueDTO? RevenueData { get; }
    public abstract AdErrorDTO? ErrorData { get; }

    public abstract void Initialize();

    public abstract void Load();

    public abstract void Show(string? adTag = null);

    /// <summary>
    /// There is no check for an earlier link: relaying one source twice raises each of its events
    /// twice here. Pair each call with StopRelaying when the source is replaced.
    /// </summary>
    protected void Relay(IAd source)
    {
        source.FailedToLoad += OnFailedToLoad;
        source.Loaded += OnLoaded;
        source.LoadedStatusChanged += OnLoadedStatusChanged;
        source.Shown += OnShown;
        source.Clicked += OnClicked;
        source.AdDataObtained += OnAdDataObtained;
        source.RevenueDataObtained += OnRevenueDataObtained;
        source.ErrorDataObtained += OnErrorDataObtained;
    }

    /// <summary>
    /// Delegates made from the same object and method compare equal, so nothing has to be stored to
    /// unsubscribe. An event added to Relay must be added here too, or the old source keeps raising
    /// it.
    /// </summary>
    protected void StopRelaying(IAd source)
    {
        source.FailedToLoad -= OnFailedToLoad;
        source.Loaded -= OnLoaded;
        source.LoadedStatusChanged -= OnLoadedStatusChanged;
        source.Shown -= OnShown;
        source.Clicked -= OnClicked;
        source.AdDataObtained -= OnAdDataObtained;
        source.RevenueDataObtained -= OnRevenueDataObtained;
        source.ErrorDataObtained -= OnErrorDataObtained;
    }

    protected virtual void OnFailedToLoad() => FailedToLoad?.Invoke();

    protected virtual void OnLoaded() => Loaded?.Invoke();

    /// <summary>
    /// Not virtual, unlike its neighbours: subclasses can raise it but not add to it.
    /// </summary>
    protected void OnLoadedStatusChanged() => LoadedStatusChanged?.Invoke();

    protected virtual void OnShown() => Shown?.Invoke();

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected virtual void OnAdDataObtained(AdDTO data) => AdDataObtained?.Invoke(data);

    /// <summary>
    /// An override must call the base method, or this object's listeners do not hear of the
    /// payment.
    /// </summary>
    protected virtual void OnRevenueDataObtained(AdDTO data, AdRevenueDTO revenue) => RevenueDataObtained?.Invoke(data, revenue);

    protected virtual void OnErrorDataObtained(AdDTO data, AdErrorDTO error) => ErrorDataObtained?.Invoke(data, error);
}
