namespace Quivren.Services;

/// <summary>What the local mediation service knows of one ad unit.</summary>
internal sealed class AdSlot(AdKind kind, string unitId)
{
    public AdKind Kind => kind;
    public string UnitId => unitId;

    /// <summary>The loaded ad: of a full-screen unit until it is shown, of a view until the next one.</summary>
    public AdDetails? Ad { get; set; }

    public AdFailure? LastFailure { get; set; }

    /// <summary>The load or refresh that is due next.</summary>
    public Routine? Request { get; set; }

    public HouseAdView? OnScreen { get; set; }
    public string Placement { get; set; } = "";
    public int Impressions { get; set; }

    /// <summary>Of a banner or rectangle: absent while its view does not exist.</summary>
    public AdViewOptions? View { get; set; }

    /// <summary>Of a banner or rectangle: the game has asked to see it.</summary>
    public bool Wanted { get; set; }

    /// <summary>Of a banner or rectangle: its ad has been paid for, and earns nothing by being shown again.</summary>
    public bool Paid { get; set; }

    public string State => OnScreen is not null ? "on screen"
        : Ad is not null ? "loaded"
        : LastFailure?.Message ?? (Request is { IsRunning: true } ? "loading" : "idle");

    public AdNotice Notice(AdNoticeType type, AdDetails? ad = null) =>
        new(kind, unitId, type) { Ad = ad is null ? null : ad with { Placement = Placement } };
}
