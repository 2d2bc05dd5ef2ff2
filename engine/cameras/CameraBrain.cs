namespace Quivren.Engine;

/// <summary>Drives the <see cref="Camera"/> on its node from the virtual camera that is on air, and blends when that changes.</summary>
public sealed class CameraBrain : Component
{
    private CameraPose _shown;
    private CameraPose _blendStart;
    private float _blendSeconds;
    private float _blended;

    /// <summary>Raised with the new camera and the one before it, if any, once the blend between them has begun.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;

    public VirtualCamera? ActiveCamera { get; private set; }

    public bool IsBlending => _blended < _blendSeconds;

    protected override void OnEnabled() => CameraRoster.Current.Brains.Add(this);

    protected override void OnDisabled() => CameraRoster.Current.Brains.Remove(this);

    internal void Show()
    {
        if (CameraRoster.Current.OnAir is not { } onAir)
        {
            return;
        }

        var previous = ActiveCamera;
        if (onAir != previous)
        {
            // From the picture as it is, so that a blend that interrupts another does not jump.
            (ActiveCamera, _blendStart, _blended) = (onAir, _shown, 0);
            _blendSeconds = previous is { CutsOut: false } ? onAir.BlendInSeconds : 0;
        }

        _blended += Time.RealDelta;
        var pose = onAir.Advance(Time.RealDelta);
        _shown = IsBlending ? CameraPose.Lerp(_blendStart, pose, Maths.SmoothStep(_blended / _blendSeconds)) : pose;
        Node.SetPose(_shown.Position, _shown.Rotation);
        Node.Get<Camera>().FieldOfView = _shown.FieldOfView;

        if (onAir != previous)
        {
            CameraActivated?.Invoke(onAir, previous);
        }
    }
}
