using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quivren.Engine;

/// <summary>The tightest convex shape around some points, such as those of a mesh.</summary>
public sealed class HullCollider : Collider
{
    private readonly Vector3[] _points;

    /// <param name="points">In the node's space; they must not all lie in one plane.</param>
    public HullCollider(IEnumerable<Vector3> points)
    {
        _points = [.. points.Distinct()];
        Center = _points.Aggregate(Vector3.Add) / _points.Length;
    }

    private protected override RigidBodyShape MakeShape(Vector3 scale) =>
        new PointCloudShape(_points.Select(point => (JVector)((point - Center) * scale)));
}
