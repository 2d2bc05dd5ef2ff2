namespace Quivren.Engine;

/// <summary>Pulls its camera in front of whatever solid thing stands between it and what it is about.</summary>
public sealed class WallAvoider : CameraExtension
{
    private const float Clearance = 0.18f;
    private const float BackOffLag = 0.25f;

    private float _share = 1;

    public required LayerMask Walls { get; init; }

    /// <summary>Measures from what the camera looks at instead of from what it follows.</summary>
    public bool FromLookAt { get; init; }

    /// <summary>How far above that node the line of sight starts.</summary>
    public float Height { get; init; }

    /// <summary>Things within this distance of that point are part of the subject, not in the way of it.</summary>
    public float Tolerance { get; init; }

    /// <summary>The most metres that the camera comes forward. What is further from it is left to cross the picture.</summary>
    public float LongestPull { get; init; } = float.MaxValue;

    protected internal override void Adjust(VirtualCamera camera, CameraStage stage, ref CameraPose pose)
    {
        var subject = FromLookAt ? camera.LookAt : camera.Follow;
        if (stage != CameraStage.Placed || !subject.Exists())
        {
            return;
        }

        var pivot = (subject.Position + (Vector3.Up * Height)).MovedTowards(pose.Position, Tolerance);
        pivot = pose.Position.MovedTowards(pivot, LongestPull);
        float reach = Vector3.Distance(pivot, pose.Position);
        bool blocked = Physics.SphereCast(new Ray(pivot, pose.Position - pivot), Clearance, reach, out var hit, Walls, triggers: false);
        float free = blocked ? hit.Distance / reach : 1;

        // In at once, so that no frame shows the inside of a wall, but out again gently.
        _share = camera.Age == 0 ? free : MathF.Min(free, float.Lerp(_share, free, Maths.Damping(BackOffLag, Time.RealDelta)));
        pose.Position = Vector3.Lerp(pivot, pose.Position, _share);
    }
}
