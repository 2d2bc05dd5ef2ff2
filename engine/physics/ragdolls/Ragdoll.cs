namespace Quivren.Engine;

/// <summary>
/// Lets blows move an animated figure whose bones are jointed, kinematic bodies. It can stagger, which bends the animated
/// pose until it is blended back, or collapse, which hands the bones to physics.
/// </summary>
public sealed class Ragdoll : Component
{
    private const float LeastBendDegrees = 14;
    private const float MostBendDegrees = 32;
    private const float BendPerSpeed = 4;
    private const float RecoilSeconds = 0.07f;
    private const float RecoverSeconds = 0.25f;

    // Of its first bend, the share that a staggered figure keeps while it reels.
    private const float ReelingShare = 0.4f;

    private readonly List<(SceneNode Bone, Quaternion Animated)> _bent = [];
    private RagdollPart? _struck;
    private Vector3 _bend;
    private Vector3 _bendGoal;
    private Vector3 _bendSpeed;
    private float _lagSeconds;

    /// <summary>It has been hit.</summary>
    public event Action? Hit;

    /// <summary><see cref="EventSeconds"/> have passed since the last hit.</summary>
    public event Action? TimeUp;

    /// <summary>It is wholly animated again.</summary>
    public event Action? Recovered;

    public float EventSeconds { get; set; } = 1.5f;

    /// <summary>Bends the figure, from <paramref name="part"/> down to the hips, the way of the blow.</summary>
    public void Stagger(RagdollPart part, Vector3 velocity)
    {
        float degrees = Math.Clamp(velocity.Length() * BendPerSpeed, LeastBendDegrees, MostBendDegrees);
        _struck = part;
        (_bendGoal, _lagSeconds) = (Vector3.Cross(Vector3.Up, velocity).Normalized * degrees, RecoilSeconds);
        BeginEvent();
        After(Wait.Seconds(RecoilSeconds * 3), () => (_bendGoal, _lagSeconds) = (_bendGoal * ReelingShare, RecoverSeconds));
    }

    /// <summary>Lets every bone loose and throws <paramref name="part"/>. Whoever animates the figure must stop.</summary>
    public void Collapse(RagdollPart part, Vector3 velocity)
    {
        SetKinematic(false);
        part.Node.Get<Body>().AddVelocity(velocity);
        BeginEvent();
    }

    /// <summary>Gives the bones back to the animation.</summary>
    public void BlendBack()
    {
        StopRoutines();
        SetKinematic(true);
        (_bendGoal, _lagSeconds) = (Vector3.Zero, RecoverSeconds);
        After(Wait.Until(() => _bend.Length() < 0.1f), () =>
        {
            _struck = null;
            Recovered?.Invoke();
        });
    }

    // Taken off again before the next pose, so that a bone which no clip moves does not bend further and further.
    protected override void OnFrame()
    {
        foreach (var (bone, animated) in _bent)
        {
            if (bone.Find<Body>() is { Kinematic: true })
            {
                bone.LocalRotation = animated;
            }
        }

        _bent.Clear();
    }

    protected override void OnLateFrame()
    {
        _bend = Maths.Spring(_bend, _bendGoal, ref _bendSpeed, _lagSeconds, Time.Delta);
        for (var body = _struck?.Node.Find<Body>(); _bend != Vector3.Zero && body is { Kinematic: true };)
        {
            var above = body.Node.Find<Joint>()?.ConnectedTo;
            _bent.Add((body.Node, body.Node.LocalRotation));
            body.Node.Rotation = Quaternion.Around(_bend, _bend.Length() * (above is null ? ReelingShare : 1)) * body.Node.Rotation;
            body = above;
        }
    }

    private void BeginEvent()
    {
        StopRoutines();
        After(Wait.Seconds(EventSeconds), () => TimeUp?.Invoke());
        Hit?.Invoke();
    }

    private void SetKinematic(bool kinematic) =>
        Node.FindAllBelow<RagdollPart>().ForEach(part => part.Node.Get<Body>().Kinematic = kinematic);
}
