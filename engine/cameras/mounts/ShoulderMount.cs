namespace Quivren.Engine;

/// <summary>Sits straight behind its target, without lag, so that the middle of the view is the target's forward axis.</summary>
public sealed class ShoulderMount : CameraMount
{
    public required float Distance { get; set; }

    internal override void Place(VirtualCamera camera, ref CameraPose pose, float seconds)
    {
        if (camera.Follow.Exists())
        {
            pose.Position = camera.Follow.Position - (camera.Follow.Forward * Distance);
            pose.Rotation = camera.Follow.Rotation;
        }
    }
}
