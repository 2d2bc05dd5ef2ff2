namespace Quivren.Services;

/// <summary>The consent-management platform. It decides whether to ask, asks in two layers, and keeps the answers.</summary>
public abstract class ConsentPlatform : OutsideService<ConsentPlatform, LocalConsentPlatform>
{
    /// <summary>Whether it is there to show its layers.</summary>
    public abstract bool IsPresent { get; }

    /// <param name="ready">Told whether consent must be collected.</param>
    /// <param name="failed">Told what went wrong.</param>
    public abstract void Initialize(Action<bool> ready, Action<string> failed);

    /// <summary>The short question. <paramref name="dismissed"/> may be called on any thread.</summary>
    public abstract void ShowFirstLayer(ConsentLayout layout, Action<ConsentResponse?> dismissed);

    /// <summary>
    /// The choice for each service, with a close button. <paramref name="dismissed"/> may be called on any thread.
    /// </summary>
    public abstract void ShowSecondLayer(Action<ConsentResponse?> dismissed);
}
