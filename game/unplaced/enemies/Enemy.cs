/*
 * Moves one roaming enemy frame by frame. OnFrame lets Think count down and, when time is up,
 * choose a goal, a delay and whether to run; it then turns, eases the direction, matches the
 * animation and moves. Walk and Fall both probe the scenery through Meets, and Fall comes last so
 * that the height is settled where the step ended.
 */
namespace Quivren;

/// <summary>
/// Roams freely: every so often it picks a point, and either runs towards it or stands about. Its node is at its feet.
/// </summary>
public sealed class Enemy : Component
{
    private const float TurnRate = 5;
    private const float FadeSeconds = 0.3f;
    private const float Gravity = -90;
    private const float StepHeight = 0.5f;
    private const float GroundMargin = 0.1f;

    private float _fallVelocity;
    /// <summary>
    /// Starts at zero, so the first frame already picks a goal.
    /// </summary>
    private float _timeToThink;

    public float GravityMult { get; init; } = 1;

    /// <summary>How quickly it changes its way.</summary>
    public float Slip { get; init; } = 10;

    public float Speed { get; init; } = 3;

    /// <summary>How far from the world's origin, along each axis, its goals lie.</summary>
    public float PatolDistance { get; init; } = 200;

    public float AiDelayMin { get; init; } = 1;

    public float AiDelayMax { get; init; } = 10;

    public string RunPose { get; init; } = "Run";

    public string IdlePose { get; init; } = "Idle";

    public float DistanceToGround { get; init; } = 0.1f;

    public Vector3 targetPosition { get; private set; }

    public Vector3 moveDirection { get; private set; }

    public bool IsRunning { get; private set; }

    public bool isGrounded { get; private set; }

    protected override void OnFirstFrame() => Node.Find<Animator>()?.Play(IdlePose);

    protected override void OnFrame()
    {
        Think();
        var towards = (targetPosition - Node.Position).Flat.Normalized;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.LookAlong(towards), Maths.Clamp01(TurnRate * Time.Delta));
        // Standing still clears the direction, so each run eases in from zero. With Slip 10 and a
        // 0.02 s frame it closes a fifth of the gap.
        moveDirection = IsRunning ? Vector3.Lerp(moveDirection, towards, Maths.Clamp01(Time.Delta * Slip)) : Vector3.Zero;
        string pose = IsRunning ? RunPose : IdlePose;
        if (Node.Find<Animator>() is { } animator && animator.State.Name != pose)
        {
            animator.Play(pose, FadeSeconds);
        }

        Walk(moveDirection * Speed * Time.Delta);
        Fall();
    }

    private void Think()
    {
        _timeToThink -= Time.Delta;
        if (_timeToThink <= 0)
        {
            targetPosition = new Vector3(Dice.Play.Between(-1, 1), 0, Dice.Play.Between(-1, 1)) * PatolDistance;
            _timeToThink = Dice.Play.Between(AiDelayMin, AiDelayMax);
            IsRunning = Dice.Play.Chance(0.5f);
        }
    }

    /// <summary>
    /// The ray starts StepHeight above the feet, so lower scenery does not stop a level step, and
    /// Fall can then lift the node onto it.
    /// </summary>
    private bool Meets(Vector3 direction, float length, out RayHit hit) => Physics.Raycast(
        new Ray(Node.Position + (Vector3.Up * StepHeight), direction),
        length,
        out hit,
        LayerMask.Of(Layers.Scenery),
        triggers: false);

    private void Walk(Vector3 step)
    {
        if (!Meets(step, step.Length() + StepHeight, out _))
        {
            Node.Position += step;
        }
    }

    private void Fall()
    {
        float drop = -Speed * _fallVelocity * Time.Delta;
        // The fall velocity is negative, which makes drop positive. The ray covers at least the
        // whole drop, so a fast fall cannot skip past the ground: a drop of 0.1 probes 0.5 + 0.2,
        // a drop of 2 probes 0.5 + 2.
        isGrounded = Meets(Vector3.Down, StepHeight + MathF.Max(drop, DistanceToGround + GroundMargin), out var ground);
        Node.Position = isGrounded ? ground.Point : Node.Position + (Vector3.Down * drop);
        _fallVelocity = isGrounded ? 0 : _fallVelocity + (GravityMult * Gravity * Time.Delta);
    }
}
