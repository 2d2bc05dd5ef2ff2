namespace Quivren.Services;

/// <summary>What the second ad network is started with. It takes its consent flags as "1" and "0".</summary>
public sealed record AdNetworkOptions
{
    public required string ApplicationId { get; init; }
    public required string UserIsChild { get; init; }
    public required bool AlternativeStore { get; init; }
    public required bool UseHttps { get; init; }
    public required string UserConsent { get; init; }
    public required string SubjectToGdpr { get; init; }
    public required string SubjectToCcpa { get; init; }
}
