namespace Quivren;

/// <summary>Turns and widens a camera that watches an arrow land, to take in the whole <see cref="Spectacle"/>.</summary>
public sealed class SpectacleLens : CameraExtension
{
    private const float WidestLens = 68;
    private const float EaseSeconds = 0.22f;

    private Spectacle? _spectacle;
    private Vector3 _centre;
    private float _weight;

    /// <summary>Leaves the camera alone while that follows something, instead of taking it over from the cut.</summary>
    public bool WaitsForHalt { get; init; }

    /// <summary>Swings over to something else worth seeing, unless the arrow has set off a spectacle of its own.</summary>
    public void TurnTo(Spectacle other)
    {
        if (_spectacle is null)
        {
            (_spectacle, _weight) = (other, 0);
        }
    }

    protected override void Adjust(VirtualCamera camera, CameraStage stage, ref CameraPose pose)
    {
        if (stage != CameraStage.Final)
        {
            return;
        }

        var arrow = CameraManager.Instance.activeBullet;
        if (camera.Age == 0)
        {
            (_spectacle, _weight) = (arrow?.Spectacle, WaitsForHalt ? 0 : 1);
        }

        if (_spectacle is null)
        {
            return;
        }

        var subject = _spectacle.Subject.Exists() ? _spectacle.Subject.Position : arrow?.MarkedPoint;
        _centre = subject + (Vector3.Up * _spectacle.Height) ?? _centre;
        if (!WaitsForHalt || camera.Follow is null)
        {
            _weight = float.Lerp(_weight, 1, Maths.Damping(EaseSeconds, Time.RealDelta));
        }

        var sight = _centre - pose.Position;
        float lens = 2 * Maths.Atan2(_spectacle.Radius / MathF.Min(Screen.Aspect, 1), sight.Length());
        pose.FieldOfView = float.Lerp(pose.FieldOfView, Math.Clamp(lens, pose.FieldOfView, WidestLens), _weight);
        pose.Rotation = Quaternion.Slerp(pose.Rotation, Quaternion.LookAlong(sight), _weight);
    }
}
