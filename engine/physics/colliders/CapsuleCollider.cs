using Jitter2.Collision.Shapes;

namespace Quivren.Engine;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    /// <summary>The direction of its length, in the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    private protected override Quaternion LocalShapeRotation => Quaternion.Between(Vector3.UnitY, Axis);

    private protected override RigidBodyShape MakeShape(Vector3 scale)
    {
        float factor = (Axis.Normalized * scale).Length();
        return new CapsuleShape(Radius * factor, MathF.Max(0.001f, Height - (2 * Radius)) * factor);
    }
}
