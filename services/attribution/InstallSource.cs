/*
 * Carries what is known of an install's origin to the SourceChanged callback of
 * AttributionOptions; being a record, two instances with equal values compare equal.
 */
namespace Quivren.Services;

/// <summary>Where an install came from.</summary>
public sealed record InstallSource
{
    public string DeviceId { get; init; } = "";
    public string Network { get; init; } = "";
    public string AdGroup { get; init; } = "";
    public string Campaign { get; init; } = "";
    public string Creative { get; init; } = "";
    public string ClickLabel { get; init; } = "";
    public string TrackerName { get; init; } = "";
    public string TrackerToken { get; init; } = "";
    public string CostType { get; init; } = "";
    /// <summary>
    /// Null means that no cost was given, which keeps it apart from a cost of 0.
    /// </summary>
    public double? CostAmount { get; init; }
    public string CostCurrency { get; init; } = "";
    public string SocialReferrer { get; init; } = "";
}
