namespace Quivren.Services;

/// <summary>An event for the attribution service, named by its token.</summary>
public sealed record AttributionEvent(string Token)
{
    public (double Amount, string Currency)? Revenue { get; init; }

    public IReadOnlyList<(string Name, string Value)> Parameters { get; init; } = [];
}
