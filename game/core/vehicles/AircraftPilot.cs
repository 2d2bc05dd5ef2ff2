namespace Quivren;

/// <summary>Flies its node round a circuit, banking into the turns, for as long as the engine runs.</summary>
public sealed class AircraftPilot : Component
{
    public const float TurningRadius = 7;

    private const float FullBankDegrees = 22;
    private const float BankLagSeconds = 0.5f;
    private const float ClimbPerMetre = 0.3f;

    private float _turn;

    public required Circuit Circuit { get; init; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 8;

    public bool EngineOn { get; set; } = true;

    /// <summary>
    /// The tag of what it has been sent to attack, if anything. Its gunner does the shooting; it keeps to its circuit.
    /// </summary>
    public string? TargetTag { get; set; }

    public bool TargetIsStatic { get; set; }

    protected override void OnFrame()
    {
        if (!EngineOn)
        {
            return;
        }

        float metres = Speed * Time.Delta;
        float wanted = Math.Clamp(Circuit.BearingFrom(Node) / FullBankDegrees, -1, 1);
        _turn = Maths.Lerp(_turn, wanted, Maths.Damping(BankLagSeconds, Time.Delta));
        float heading = Maths.Atan2(Node.Forward.X, Node.Forward.Z) + float.RadiansToDegrees(_turn * metres / TurningRadius);
        Node.Rotation = Quaternion.Euler(0, heading, -_turn * FullBankDegrees);
        var ahead = Node.Position + (Node.Forward * metres);
        Node.Position = ahead with { Y = Maths.MoveTowards(ahead.Y, Circuit.Goal.Y, metres * ClimbPerMetre) };
    }
}
