namespace CorvaneGames.LumoraModule;

/// <summary>One ad format of one mediation service. Every event is raised on the main thread.</summary>
public interface IAd
{
    event Action? FailedToLoad;
    event Action? Loaded;
    event Action? LoadedStatusChanged;
    event Action? Shown;
    event Action? Clicked;

    /// <summary>The record of a completed load is filled.</summary>
    event Action<AdDTO>? AdDataObtained;

    /// <summary>One impression was paid.</summary>
    event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;

    /// <summary>A load or a display failed.</summary>
    event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    /// <summary>Whether the ad object can be used at all.</summary>
    bool Enabled { get; }

    bool IsLoaded { get; }
    bool IsLoading { get; }
    bool IsShowing { get; }

    /// <summary>The current record; like the two below, absent before the first load.</summary>
    AdDTO? Data { get; }

    AdRevenueDTO? RevenueData { get; }
    AdErrorDTO? ErrorData { get; }

    /// <summary>Subscribes the ad object to its source of callbacks.</summary>
    void Initialize();

    void Load();

    /// <summary>Shows the ad under a placement tag.</summary>
    void Show(string? adTag = null);
}
