namespace Quivren.Engine;

/// <summary>A tremble laid over a camera's pose. At gains of 1 it is the jolt of a blast nearby.</summary>
public sealed class CameraShake
{
    private const float ShareOfView = 0.022f;
    private const float DegreesPerSecond = 3000;

    public float Amplitude { get; set; }

    public float Frequency { get; set; }

    internal CameraPose Applied(CameraPose pose)
    {
        if (Amplitude == 0)
        {
            return pose;
        }

        float phase = Time.Real * Frequency * DegreesPerSecond;
        var tremble = new Vector3(Wobble(phase), Wobble(phase * 0.83f), Wobble(phase * 0.59f));
        return pose with { Rotation = pose.Rotation * Quaternion.Euler(tremble * Amplitude * ShareOfView * pose.FieldOfView) };
    }

    // Two waves that never fall into step.
    private static float Wobble(float phase) => (0.65f * Maths.Sin(phase)) + (0.35f * Maths.Sin(phase * 1.73f));
}
