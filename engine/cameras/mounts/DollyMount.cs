namespace Quivren.Engine;

/// <summary>Rolls along a track once, for as long as the camera has something to follow.</summary>
public sealed class DollyMount : CameraMount
{
    public CameraTrack? Track { get; set; }

    /// <summary>The real time from one end of the track to the other.</summary>
    public required float Seconds { get; init; }

    /// <summary>Seconds of lag along each of the world's axes.</summary>
    public Vector3 Damping { get; set; }

    internal override void Place(VirtualCamera camera, ref CameraPose pose, float seconds)
    {
        if (Track.Exists() && camera.Follow.Exists())
        {
            var goal = Track.At(Maths.SmoothStep(camera.Age / Seconds));
            pose.Position = camera.Age == 0 ? goal : Damped(pose.Position, goal, Damping, seconds);
        }
    }
}
