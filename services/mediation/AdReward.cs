namespace Quivren.Services;

/// <summary>What the mediation service says that a watched video is worth.</summary>
public sealed record AdReward(string Label, int Amount);
