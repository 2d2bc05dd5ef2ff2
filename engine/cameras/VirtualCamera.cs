namespace Quivren.Engine;

/// <summary>
/// A point of view that draws nothing. The one switched on last is on air: the <see cref="CameraBrain"/> gives its pose to
/// the real camera. Cameras move in real time, so that they stay lively in slow motion.
/// </summary>
public sealed class VirtualCamera : Component
{
    private CameraPose _pose;
    private Vector3 _lookPoint;

    /// <summary>What the <see cref="Mount"/> places the camera by.</summary>
    public SceneNode? Follow { get; set; }

    public SceneNode? LookAt { get; set; }

    /// <summary>The point looked at, from <see cref="LookAt"/>, along the world's axes.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>How many seconds the gaze trails behind its target.</summary>
    public float LookLag { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Without one the camera stays where its node is.</summary>
    public CameraMount? Mount { get; init; }

    public CameraShake? Shake { get; init; }

    /// <summary>How long the brain takes to move over to this camera.</summary>
    public float BlendInSeconds { get; init; }

    /// <summary>The brain cuts away from this camera instead of blending, as it must when the way back leads through scenery.</summary>
    public bool CutsOut { get; init; }

    public bool IsOnAir => CameraRoster.Current.OnAir == this;

    /// <summary>Real seconds since it was switched on; 0 while its first pose is worked out.</summary>
    public float Age { get; private set; }

    protected override void OnEnabled()
    {
        Age = 0;
        CameraRoster.Current.Cameras.Add(this);
    }

    protected override void OnDisabled() => CameraRoster.Current.Cameras.Remove(this);

    internal CameraPose Advance(float seconds)
    {
        _pose = new CameraPose(Node.Position, Node.Rotation, FieldOfView);
        Mount?.Place(this, ref _pose, seconds);
        Extend(CameraStage.Placed);
        if (Mount?.Aim(this, ref _pose, seconds) != true)
        {
            TurnToTarget(seconds);
        }

        Extend(CameraStage.Final);
        Node.SetPose(_pose.Position, _pose.Rotation);
        Age += seconds;
        return Shake?.Applied(_pose) ?? _pose;
    }

    private void TurnToTarget(float seconds)
    {
        if (LookAt.Exists())
        {
            var goal = LookAt.Position + LookOffset;
            _lookPoint = Age == 0 ? goal : Vector3.Lerp(_lookPoint, goal, Maths.Damping(LookLag, seconds));
            _pose.Rotation = Quaternion.LookAlong(_lookPoint - _pose.Position);
        }
    }

    private void Extend(CameraStage stage)
    {
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is CameraExtension { IsLive: true } extension)
            {
                extension.Adjust(this, stage, ref _pose);
            }
        }
    }
}
