namespace Quivren.Engine;

/// <summary>A free look: circles what the camera looks at, starting from the side that the followed node is on.</summary>
public sealed class OrbitMount : CameraMount
{
    private float _side;

    public float Radius { get; set; } = 10;

    /// <summary>Degrees round the target from that side, or from behind it when both are one node.</summary>
    public float Heading { get; set; }

    public float DegreesPerSecond { get; init; }

    /// <summary>0 is level with the target, 1 is <see cref="HighestAngle"/> above it.</summary>
    public float Elevation { get; set; } = 0.5f;

    /// <summary>What is added to <see cref="Elevation"/> each second, up to 1.</summary>
    public float RisePerSecond { get; init; }

    public float HighestAngle { get; init; } = 30;

    internal override void Place(VirtualCamera camera, ref CameraPose pose, float seconds)
    {
        if (!camera.Follow.Exists() || !camera.LookAt.Exists())
        {
            return;
        }

        if (camera.Age == 0)
        {
            var inwards = camera.Follow == camera.LookAt ? camera.Follow.Forward : camera.LookAt.Position - camera.Follow.Position;
            _side = Maths.Atan2(inwards.X, inwards.Z);
        }

        float elevation = MathF.Min(Elevation + (RisePerSecond * camera.Age), 1);
        var view = Quaternion.Euler(elevation * HighestAngle, _side + Heading + (DegreesPerSecond * camera.Age), 0);
        pose.Position = camera.LookAt.Position + camera.LookOffset - (view * Vector3.Forward * Radius);
    }
}
