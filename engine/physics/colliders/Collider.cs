using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quivren.Engine;

/// <summary>
/// A convex shape that follows its node. Queries see it where the node is now. It moves with the nearest
/// <see cref="Engine.Body"/> at or above it; without a loose one it is an obstacle that nothing can push.
/// </summary>
public abstract class Collider : Component
{
    private RigidBodyShape? _shape;
    private Vector3 _shapeScale;
    private int _poseVersion = -1;
    private JBoundingBox _bounds;
    private PhysicsWorld? _world;

    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing; it is seen by queries and reports what enters it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            _world?.Rearrange();
        }
    }

    public Body? Body => Node.FindAbove<Body>();

    public Vector3 WorldCenter => Node.ToWorld(Center);

    /// <summary>The colliders that overlapped it at the last step; kept only where somebody listens.</summary>
    internal List<Collider>? Overlapping { get; private set; }

    internal HashSet<Collider>? Ignored { get; set; }

    internal Quaternion ShapeRotation => Node.Rotation * LocalShapeRotation;

    internal RigidBodyShape Shape
    {
        get
        {
            var scale = Scale;
            if (_shape is null || Vector3.DistanceSquared(scale, _shapeScale) > 1e-6f)
            {
                (_shape, _shapeScale) = (MakeShape(scale), scale);
            }

            return _shape;
        }
    }

    internal ref readonly JBoundingBox Bounds
    {
        get
        {
            if (_poseVersion != Node.PoseVersion)
            {
                _poseVersion = Node.PoseVersion;
                Shape.CalculateBoundingBox(ShapeRotation, WorldCenter, out _bounds);
            }

            return ref _bounds;
        }
    }

    private protected virtual Quaternion LocalShapeRotation => Quaternion.Identity;

    private Vector3 Scale => Vector3.Max(Vector3.Abs(Node.WorldScale), new Vector3(0.001f));

    /// <summary>Where a ray enters this collider. A ray that starts inside it misses.</summary>
    public bool Raycast(in Ray ray, float length, out RayHit hit)
    {
        hit = default;
        if (!Bounds.RayIntersect(ray.Origin, ray.Direction, out float nearby) || nearby > length)
        {
            return false;
        }

        // Starting just short of the shape keeps a long ray as exact as a short one.
        float skipped = MathF.Max(0, nearby - 1);
        var toShape = Quaternion.Conjugate(ShapeRotation);
        var origin = toShape * (ray.At(skipped) - WorldCenter);
        if (!Shape.LocalRayCast(origin, toShape * ray.Direction, out var normal, out float further) || further <= 0)
        {
            return false;
        }

        hit = new RayHit(this, ray.At(skipped + further), (ShapeRotation * (Vector3)normal).Normalized, skipped + further);
        return hit.Distance <= length;
    }

    /// <summary>A new shape of this size, for the solver to own.</summary>
    internal RigidBodyShape CopyShape() => MakeShape(Scale);

    internal bool Overlaps(Collider other) =>
        !JBoundingBox.Disjoint(Bounds, other.Bounds)
        && NarrowPhase.Overlap(Shape, other.Shape, ShapeRotation, other.ShapeRotation, WorldCenter, other.WorldCenter);

    internal bool Overlaps(Vector3 centre, float radius) =>
        !JBoundingBox.Disjoint(Bounds, new JBoundingBox(centre - new Vector3(radius), centre + new Vector3(radius)))
        && NarrowPhase.Overlap(Shape, SupportPrimitives.CreateSphere(radius), ShapeRotation, JQuaternion.Identity, WorldCenter, centre);

    internal bool SphereCast(in Ray ray, float radius, float length, out RayHit hit)
    {
        hit = default;
        var widened = new JBoundingBox(Bounds.Min - new JVector(radius), Bounds.Max + new JVector(radius));
        if (!widened.RayIntersect(ray.Origin, ray.Direction, out float nearby) || nearby > length
            || !NarrowPhase.Sweep(
                Shape, SupportPrimitives.CreateSphere(radius), ShapeRotation, JQuaternion.Identity, WorldCenter, ray.Origin,
                JVector.Zero, ray.Direction, out var point, out _, out var normal, out float distance))
        {
            return false;
        }

        hit = new RayHit(this, point, ((Vector3)normal).Normalized, distance);
        return distance > 0 && distance <= length;
    }

    protected sealed override void OnEnabled()
    {
        bool heard = (Node.Find<ITriggerListener>() ?? Body?.Node.Find<ITriggerListener>()) is not null;
        Overlapping = heard ? [] : null;
        _world = PhysicsWorld.Of(Node);
        _world.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        _world?.Remove(this);
        _world = null;
    }

    private protected abstract RigidBodyShape MakeShape(Vector3 scale);
}
