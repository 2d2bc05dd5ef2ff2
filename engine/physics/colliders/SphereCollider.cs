using Jitter2.Collision.Shapes;

namespace Quivren.Engine;

/// <summary>A sphere; under an uneven scale it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override RigidBodyShape MakeShape(Vector3 scale) =>
        new SphereShape(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
