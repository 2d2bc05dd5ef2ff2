namespace Quivren.Engine;

/// <summary>The rule by which a virtual camera is placed. A mount keeps state, so each camera has its own.</summary>
public abstract class CameraMount
{
    internal abstract void Place(VirtualCamera camera, ref CameraPose pose, float seconds);

    /// <summary>Answers true when it has turned the camera itself.</summary>
    internal virtual bool Aim(VirtualCamera camera, ref CameraPose pose, float seconds) => false;

    /// <summary>Closes in on <paramref name="goal"/>, lagging by so many seconds on each axis.</summary>
    private protected static Vector3 Damped(Vector3 from, Vector3 goal, Vector3 lag, float seconds) => Vector3.Lerp(
        from,
        goal,
        new Vector3(Maths.Damping(lag.X, seconds), Maths.Damping(lag.Y, seconds), Maths.Damping(lag.Z, seconds)));
}
