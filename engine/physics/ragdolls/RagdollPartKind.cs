namespace Quivren.Engine;

/// <summary>What a <see cref="RagdollPart"/> is.</summary>
public enum RagdollPartKind
{
    Hips,
    Chest,
    Head,
    Arm,
    Leg,
}
