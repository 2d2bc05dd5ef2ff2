namespace Quivren.Services;

/// <summary>
/// The ad-mediation service. Requests are made on the main thread and name a format and an ad unit; the two events are raised
/// on a thread of the service's own, for all units alike.
/// </summary>
public abstract class AdMediation : OutsideService<AdMediation, LocalAdMediation>
{
    public event Action<MediationStatus>? Started;
    public event Action<AdNotice>? Noticed;

    public MediationOptions Options { get; } = new();

    public abstract string Version { get; }

    public abstract string CountryCode { get; }

    public bool IsStarted { get; protected set; }

    public abstract void Start();

    public abstract void OpenDebugger();

    /// <summary>Loads one full-screen ad; it is answered as loaded or as failed.</summary>
    public abstract void Load(AdKind kind, string unitId);

    public abstract bool IsReady(AdKind kind, string unitId);

    /// <summary>Every show ends in exactly one notice, hidden or display failed. Revenue and any reward come before it.</summary>
    public abstract void Show(AdKind kind, string unitId, string? placement, string customData);

    /// <summary>Makes a banner or rectangle that loads, and refreshes, by itself. A view that exists only loads again.</summary>
    public abstract void CreateView(AdKind kind, string unitId, AdViewOptions options);

    public abstract void SetViewPlacement(AdKind kind, string unitId, string placement);

    /// <summary>The view is on screen from now on, whenever it has an ad.</summary>
    public abstract void ShowView(AdKind kind, string unitId);

    public abstract void HideView(AdKind kind, string unitId);

    public abstract void DestroyView(AdKind kind, string unitId);

    protected void RaiseStarted(MediationStatus status) => WorkerThread.Call(() => Started?.Invoke(status));

    protected void Raise(AdNotice notice) => WorkerThread.Call(() => Noticed?.Invoke(notice));
}
