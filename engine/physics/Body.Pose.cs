namespace Quivren.Engine;

// Steps and frames do not keep time with each other, so the node is shown between the body's last two poses.
public sealed partial class Body
{
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _shown;

    internal (Vector3 Position, Quaternion Rotation) Pose { get; private set; }

    /// <summary>It hangs from a parent's joint, which keeps it in place: only its rotation is shown, so limbs never stretch.</summary>
    internal bool IsLimb { get; set; }

    internal void TakeNodePose()
    {
        _previous = Pose = (Node.Position, Node.Rotation);
        _shown = (Node.LocalPosition, Node.LocalRotation);
    }

    /// <summary>Goes where somebody else has put the node since it was last shown, and answers whether anyone did.</summary>
    internal bool FollowNode()
    {
        bool moved = !IsLimb && Node.LocalPosition != _shown.Position;
        bool turned = !IsLimb && Node.LocalRotation != _shown.Rotation;
        if (moved || turned)
        {
            Pose = (moved ? Node.Position : Pose.Position, Node.Rotation);
            _previous = (moved ? Pose.Position : _previous.Position, Pose.Rotation);
            _shown = (Node.LocalPosition, Node.LocalRotation);
        }

        return moved || turned;
    }

    internal void StepTo(Vector3 position, Quaternion rotation) => (_previous, Pose) = (Pose, (position, rotation));

    internal void Fly(float seconds)
    {
        var gained = UseGravity ? Physics.Gravity * seconds : Vector3.Zero;
        var turn = AngularVelocity == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.Around(AngularVelocity, float.RadiansToDegrees(AngularVelocity.Length() * seconds));
        StepTo(Pose.Position + ((Velocity + (gained / 2)) * seconds), turn * Pose.Rotation);
        Velocity += gained;
    }

    internal void Show(float progress)
    {
        Node.Rotation = Quaternion.Slerp(_previous.Rotation, Pose.Rotation, progress);
        if (!IsLimb)
        {
            Node.Position = Vector3.Lerp(_previous.Position, Pose.Position, progress);
        }

        _shown = (Node.LocalPosition, Node.LocalRotation);
    }
}
