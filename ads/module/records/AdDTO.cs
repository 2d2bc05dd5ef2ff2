namespace CorvaneGames.LumoraModule;

/// <summary>Which ad was loaded, from where, and how long it took.</summary>
public sealed class AdDTO
{
    /// <summary>The ad unit's id.</summary>
    public string Id { get; set; } = "";

    public string Format { get; set; } = "";

    /// <summary>The placement tag.</summary>
    public string Tag { get; set; } = "";

    public string MediationSource { get; set; } = "";

    /// <summary>The ad network that served the ad.</summary>
    public string Source { get; set; } = "";

    public string CreativeId { get; set; } = "";
    public string Country { get; set; } = "";
    public DateTime StartLoadingTime { get; set; } = Time.UtcNow;
    public DateTime EndLoadingTime { get; set; } = Time.UtcNow;

    /// <summary>In milliseconds.</summary>
    public long WaterfallLatency { get; set; }

    public string NetworkPlacement { get; set; } = "";
    public string RawData { get; set; } = "";

    /// <summary>In seconds.</summary>
    public double LoadingDuration => (EndLoadingTime - StartLoadingTime).TotalSeconds;
}
