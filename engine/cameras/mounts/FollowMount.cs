namespace Quivren.Engine;

/// <summary>Trails its target at an offset. When the target is taken away the camera glides to a halt.</summary>
public sealed class FollowMount : CameraMount
{
    // A target that moves this far in a frame has been put somewhere else, and the camera goes with it.
    private const float JumpDistance = 6;

    private Vector3 _anchor;
    private Vector3 _lastTarget;
    private Vector3 _velocity;
    private Quaternion _heading;

    /// <summary>In the target's axes.</summary>
    public required Vector3 Offset { get; init; }

    /// <summary>Seconds of lag along each of the world's axes.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>Seconds by which the camera swings round after the target turns.</summary>
    public float TurnLag { get; init; }

    /// <summary>The camera glides on for as far as it would go in this time at its last speed.</summary>
    public float GlideSeconds { get; init; }

    internal override void Place(VirtualCamera camera, ref CameraPose pose, float seconds)
    {
        if (!camera.Follow.Exists())
        {
            float slowing = Maths.Damping(GlideSeconds, seconds);
            pose.Position += _velocity * GlideSeconds * slowing;
            _velocity *= 1 - slowing;
            return;
        }

        var (target, heading) = (camera.Follow.Position, camera.Follow.Rotation);
        if (camera.Age == 0 || Vector3.Distance(target, _lastTarget) > JumpDistance)
        {
            (_anchor, _lastTarget, _heading) = (target, target, heading);
        }

        _velocity = seconds > 0 ? (target - _lastTarget) / seconds : Vector3.Zero;
        _lastTarget = target;
        _anchor = Damped(_anchor, target, Damping, seconds);
        _heading = Quaternion.Slerp(_heading, heading, Maths.Damping(TurnLag, seconds));
        pose.Position = _anchor + (_heading * Offset);
    }
}
