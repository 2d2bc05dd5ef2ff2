namespace Quivren.Services;

/// <summary>One callback of the mediation service.</summary>
public sealed record AdNotice(AdKind Kind, string UnitId, AdNoticeType Type)
{
    /// <summary>The ad that it is about, when there is one.</summary>
    public AdDetails? Ad { get; init; }

    public AdFailure? Failure { get; init; }

    public AdReward? Reward { get; init; }
}
