/*
 * Builds a box from Size times the node's scale, with each side at least 0.001 long.
 */
using Jitter2.Collision.Shapes;

namespace Quivren.Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override RigidBodyShape MakeShape(Vector3 scale) => new BoxShape(Vector3.Max(Size * scale, new Vector3(0.001f)));
}
