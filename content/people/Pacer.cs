namespace Quivren.Content;

/// <summary>Tells an animator how fast its node is going over the ground, so that the feet stay put at any speed.</summary>
internal sealed class Pacer : Component
{
    /// <summary>The number, in metres a second, by which gaits blend.</summary>
    public const string Pace = "Pace";

    /// <summary>The number that multiplies the speed of every state.</summary>
    public const string Tempo = "Speed";

    private const float LagSeconds = 0.08f;

    // Anything faster is a jump to a new place, not a run.
    private const float Teleport = 25;

    private Vector3 _before;

    public required Animator Animator { get; init; }

    protected override void OnFirstFrame() => _before = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        // In the animator's own time: one who is slowed down with his path keeps his gait.
        float seconds = Time.Delta * Animator.Speed * Animator.Number(Tempo);
        float metres = (Node.LocalPosition - _before).Flat.Length() / Node.LocalScale.X;
        _before = Node.LocalPosition;
        if (seconds > 0 && metres < Teleport * Time.Delta)
        {
            Animator.EaseNumber(Pace, metres / seconds, LagSeconds);
        }
    }
}
