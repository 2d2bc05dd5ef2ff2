namespace Quivren.Content;

/// <summary>
/// Keeps a decoration turning or breathing, on real time. It is no tween, so that stopping all tweens leaves it alone.
/// </summary>
public sealed class IdleMotion : Component
{
    private const float BreathSeconds = 1.2f;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which the size swings.</summary>
    public float Pulse { get; init; }

    protected override void OnFrame()
    {
        if (Spin != 0)
        {
            Node.Turn(new Vector3(0, 0, Spin * Time.RealDelta));
        }

        if (Pulse != 0)
        {
            Node.LocalScale = new Vector3(1 + Pulse * Maths.Sin(360 * Time.Real / BreathSeconds));
        }
    }
}
