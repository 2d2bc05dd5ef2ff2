namespace Quivren.HitMissions;

/// <summary>What a hit mission promises.</summary>
public sealed record Reward(RewardType type, int amount, SceneNode? item = null);
