using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quivren.Engine;

/// <summary>A solid collider that no loose body owns. It pushes, and carries what lies on it, but is never pushed.</summary>
internal sealed class Obstacle : Solid
{
    // Anything faster has been put somewhere else, not moved there, and must not fling what it touches.
    private const float FastestCarry = 30;

    private int _poseVersion;
    private Vector3 _position;

    public Obstacle(World world, Collider collider)
        : base(world, [collider])
    {
        Rigid.MotionType = MotionType.Static;
        Place();
        Rigid.AddShape(collider.CopyShape(), MassInertiaUpdateMode.Preserve);
    }

    public void FollowNode()
    {
        if (_poseVersion != Colliders[0].Node.PoseVersion)
        {
            var velocity = (Colliders[0].WorldCenter - _position) / Solver.StepSeconds;
            Rigid.MotionType = MotionType.Kinematic;
            Rigid.Velocity = velocity.Length() < FastestCarry ? velocity : Vector3.Zero;
            Place();
        }
        else if (Rigid.MotionType == MotionType.Kinematic && Rigid.Velocity != JVector.Zero)
        {
            Rigid.Velocity = JVector.Zero;
            Place();
        }
    }

    private void Place()
    {
        _poseVersion = Colliders[0].Node.PoseVersion;
        Rigid.Position = _position = Colliders[0].WorldCenter;
        Rigid.Orientation = Colliders[0].ShapeRotation;
    }
}
