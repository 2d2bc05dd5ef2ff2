namespace Quivren.Engine;

/// <summary>
/// Looks past the followed node at a <see cref="TargetGroup"/>, and widens the lens until every member is in the picture,
/// whatever the shape of the window.
/// </summary>
public sealed class GroupMount : CameraMount
{
    private const float WidestLens = 85;
    private const float LagSeconds = 0.3f;

    private Quaternion _heading;
    private Vector3 _framing;

    public required TargetGroup Group { get; init; }

    /// <summary>From the followed node, with Z towards the group.</summary>
    public required Vector3 Offset { get; set; }

    /// <summary>Degrees by which the view is raised above the middle of the group.</summary>
    public float Headroom { get; init; }

    /// <summary>Degrees that are kept free under the lowest member.</summary>
    public float Footroom { get; init; }

    /// <summary>No member is given more room than this.</summary>
    public float LargestRadius { get; init; } = float.MaxValue;

    internal override void Place(VirtualCamera camera, ref CameraPose pose, float seconds)
    {
        if (camera.Follow.Exists())
        {
            var towards = (Group.Node.Position - camera.Follow.Position).Flat.Normalized;
            var heading = Quaternion.LookAlong(towards == Vector3.Zero ? camera.Follow.Forward : towards);
            _heading = Quaternion.Slerp(camera.Age == 0 ? heading : _heading, heading, Maths.Damping(LagSeconds, seconds));
            pose.Position = camera.Follow.Position + (_heading * Offset);
        }
    }

    internal override bool Aim(VirtualCamera camera, ref CameraPose pose, float seconds)
    {
        var (low, high) = Extent(pose.Position - camera.LookOffset);
        if (low.X > high.X)
        {
            return false;
        }

        var middle = (low + high) / 2;
        var half = (high - low) / 2;
        float toFitWidth = 2 * Maths.Atan2(Maths.Sin(half.X) / Screen.Aspect, Maths.Cos(half.X));
        float lens = Math.Clamp(MathF.Max(toFitWidth, (2 * (half.Y + Headroom)) + Footroom), camera.FieldOfView, WidestLens);
        var framing = new Vector3(middle.X, MathF.Min(middle.Y + Headroom, low.Y - Footroom + (lens / 2)), lens);
        _framing = Vector3.Lerp(camera.Age == 0 ? framing : _framing, framing, Maths.Damping(LagSeconds, seconds));
        pose.Rotation = _heading * Quaternion.Euler(-_framing.Y, _framing.X, 0);
        pose.FieldOfView = _framing.Z;
        return true;
    }

    /// <summary>The corners of what the members cover, in degrees to the right of and above the heading.</summary>
    private (Vector2 Low, Vector2 High) Extent(Vector3 eye)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < Group.Members.Count; i++)
        {
            if (Group.Members[i] is { Counts: true } member)
            {
                var seen = Quaternion.Conjugate(_heading) * (member.Target.Position - eye);
                var angles = new Vector2(Maths.Atan2(seen.X, seen.Z), Maths.Atan2(seen.Y, seen.Flat.Length()));
                var size = new Vector2(Maths.Atan2(MathF.Min(member.Radius, LargestRadius), seen.Length()));
                (low, high) = (Vector2.Min(low, angles - size), Vector2.Max(high, angles + size));
            }
        }

        return (low, high);
    }
}
