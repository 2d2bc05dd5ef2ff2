namespace Quivren;

/// <summary>Rolls its node over level ground as a car does: it gathers speed, and turns only while it moves.</summary>
public sealed class CarController : Component
{
    public const float TurningRadius = 3.5f;

    private const float Acceleration = 5;

    /// <summary>Metres a second.</summary>
    public float TopSpeed { get; set; } = 5;

    /// <summary>From full left at -1 to full right at 1.</summary>
    public float Steering { get; set; }

    /// <summary>The share of the top speed to aim for.</summary>
    public float Throttle { get; set; }

    public float Speed { get; private set; }

    protected override void OnFrame()
    {
        Speed = Maths.MoveTowards(Speed, Throttle * TopSpeed, Acceleration * Time.Delta);
        float metres = Speed * Time.Delta;
        Node.Turn(Vector3.Up * float.RadiansToDegrees(Math.Clamp(Steering, -1, 1) * metres / TurningRadius));
        Node.Position += Node.Forward * metres;
    }
}
