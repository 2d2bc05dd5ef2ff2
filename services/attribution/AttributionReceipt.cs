namespace Quivren.Services;

/// <summary>The attribution service's answer to one event. It gives only what it knows.</summary>
public sealed record AttributionReceipt
{
    public string? Message { get; init; }
    public string? Timestamp { get; init; }
    public string? DeviceId { get; init; }
    public string? EventToken { get; init; }
    public string? CallbackId { get; init; }
    public string? ResponseJson { get; init; }

    /// <summary>Of a failure: the service will send the event again by itself.</summary>
    public bool WillRetry { get; init; }
}
