namespace Quivren.Services;

/// <summary>
/// What the attribution service is started with. Its callbacks may come on any thread. Not a record, so that no text form of
/// it gives the token and the secret away.
/// </summary>
public sealed class AttributionOptions
{
    public required string AppToken { get; init; }
    public AttributionEnvironment Environment { get; init; }
    public AttributionLogLevel LogLevel { get; init; } = AttributionLogLevel.Suppress;
    public bool SendInBackground { get; init; }
    public bool BufferEvents { get; init; }
    public bool OpenDeferredLinks { get; init; }
    public string DefaultTracker { get; init; } = "";

    /// <summary>Which of the service's regions to talk to; empty for the default.</summary>
    public string Region { get; init; } = "";

    /// <summary>The secret's id, then its four parts.</summary>
    public IReadOnlyList<long> Secret { get; init; } = [];

    public double StartDelaySeconds { get; init; }
    public bool ReportCost { get; init; }
    public bool TrackPreinstall { get; init; }
    public string PreinstallFile { get; init; } = "";
    public bool ReadSearchAds { get; init; }
    public bool ReadAdServices { get; init; }
    public bool ReadAdvertisingId { get; init; }
    public bool ChildPrivacy { get; init; }
    public bool KidsApp { get; init; }
    public bool ReadClipboardLinks { get; init; }
    public bool StoreAttribution { get; init; }

    public Action<string>? Logged { get; init; }
    public Action<AttributionReceipt>? EventSucceeded { get; init; }
    public Action<AttributionReceipt>? EventFailed { get; init; }
    public Action<string>? DeferredLinkReceived { get; init; }
    public Action<InstallSource>? SourceChanged { get; init; }
}
