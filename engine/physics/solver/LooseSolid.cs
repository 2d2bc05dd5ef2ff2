using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Quivren.Engine;

/// <summary>A loose body in the solver, whose origin is the centre of mass, not the node.</summary>
internal sealed class LooseSolid : Solid
{
    private const float FastestSpeed = 40;
    private const float FastestSpin = 20;

    // Shares of speed lost in a step. Limbs lose more, so that the fallen come to rest instead of twitching.
    private const float Drag = 0.002f;
    private const float SpinDrag = 0.02f;
    private const float LimbSpinDrag = 0.08f;

    private readonly World _world;
    private readonly Vector3 _centre;
    private readonly float _radius;
    private RigidBody? _pinnedTo;

    public LooseSolid(World world, Body body, Collider[] colliders)
        : base(world, colliders)
    {
        (_world, Body) = (world, body);
        var node = body.Node;
        var toBody = Quaternion.Conjugate(node.Rotation);
        var middle = body.CenterOfMass is { } set
            ? node.ToWorld(set)
            : colliders.Select(collider => collider.WorldCenter).Aggregate(Vector3.Add) / colliders.Length;
        _centre = toBody * (middle - node.Position);
        _radius = colliders.Max(collider =>
            Vector3.Max(middle - (Vector3)collider.Bounds.Min, (Vector3)collider.Bounds.Max - middle).Length());
        body.TakeNodePose();
        Place();
        Rigid.AddShapes(colliders.Select(collider => new TransformedShape(
            collider.CopyShape(), toBody * (collider.WorldCenter - middle), JMatrix.CreateFromQuaternion(toBody * collider.ShapeRotation))));
        Rigid.SetMassInertia(body.Mass);
        Rigid.Damping = (Drag, node.Find<Joint>() is null ? SpinDrag : LimbSpinDrag);
    }

    public Body Body { get; }

    /// <summary>A box around all that it can touch in the next step, however it turns.</summary>
    public JBoundingBox Reach
    {
        get
        {
            var margin = new JVector(_radius + (Body.Velocity.Length() * Solver.StepSeconds));
            return new JBoundingBox(Rigid.Position - margin, Rigid.Position + margin);
        }
    }

    /// <summary>Pins the body as its joint says, anew if the body at the other end has changed.</summary>
    public void Connect(OrderedDictionary<Body, LooseSolid> loose)
    {
        var joint = Body.Node.Find<Joint>();
        if (joint is not { IsLive: true, ConnectedTo.IsLive: true })
        {
            Body.IsLimb = false;
            Unpin();
            return;
        }

        Body.IsLimb = Body.Node.IsUnder(joint.ConnectedTo.Node);
        var other = loose.TryGetValue(joint.ConnectedTo, out var above) ? above.Rigid : _world.NullBody;
        if (other != _pinnedTo)
        {
            Unpin();
            Pin(joint, other, above is null ? joint.ConnectedTo.Node.Rotation : other.Orientation);
        }
    }

    public void FollowNode()
    {
        if (Body.FollowNode())
        {
            Place();
        }
    }

    public void BeforeStep()
    {
        Rigid.AffectedByGravity = Body.UseGravity;

        // Setting a velocity wakes the body, so only one that the game has changed is set.
        if (Body.Velocity != (Vector3)Rigid.Velocity || Body.AngularVelocity != (Vector3)Rigid.AngularVelocity)
        {
            Rigid.Velocity = Vector3.Zero.MovedTowards(Body.Velocity, FastestSpeed);
            Rigid.AngularVelocity = Vector3.Zero.MovedTowards(Body.AngularVelocity, FastestSpin);
        }
    }

    public void AfterStep()
    {
        Quaternion rotation = Rigid.Orientation;
        Body.StepTo((Vector3)Rigid.Position - (rotation * _centre), rotation);
        (Body.Velocity, Body.AngularVelocity) = (Rigid.Velocity, Rigid.AngularVelocity);
    }

    private void Place() => (Rigid.Position, Rigid.Orientation) = (Body.Pose.Position + (Body.Pose.Rotation * _centre), Body.Pose.Rotation);

    private void Pin(Joint joint, RigidBody other, Quaternion rest)
    {
        _pinnedTo = other;
        _world.CreateConstraint<BallSocket>(other, Rigid).Initialize(Body.Pose.Position);

        // Limits are measured from the pose in which they are made, so the limb is straightened for a moment.
        Rigid.Orientation = rest;
        var axis = rest * joint.Axis.Normalized;
        if (joint.Hinge is var (low, high))
        {
            _world.CreateConstraint<HingeAngle>(other, Rigid).Initialize(axis, AngularLimit.FromDegree(low, high));
        }
        else
        {
            _world.CreateConstraint<ConeLimit>(other, Rigid).Initialize(axis, AngularLimit.FromDegree(0, joint.Swing));
            _world.CreateConstraint<TwistAngle>(other, Rigid).Initialize(axis, axis, AngularLimit.FromDegree(-joint.Twist, joint.Twist));
        }

        Place();
    }

    private void Unpin()
    {
        if (_pinnedTo is not null)
        {
            _pinnedTo = null;
            Rigid.Constraints.Where(constraint => constraint.Body2 == Rigid).ToList().ForEach(_world.Remove);
        }
    }
}
