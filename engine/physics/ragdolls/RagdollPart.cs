namespace Quivren.Engine;

/// <summary>Marks a bone that has a body and a collider as a piece of the <see cref="Ragdoll"/> above it.</summary>
public sealed class RagdollPart : Component
{
    public required RagdollPartKind Kind { get; init; }
}
