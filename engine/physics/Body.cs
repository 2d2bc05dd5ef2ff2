namespace Quivren.Engine;

/// <summary>
/// Makes a node something that forces move. A kinematic body goes where its node is put; a loose one carries its node,
/// with the colliders on and under it. A loose body with no solid collider flies freely, one physics step at a time.
/// </summary>
public sealed partial class Body : Component
{
    private PhysicsWorld? _world;

    public bool Kinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Restart();
            }
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>In the node's space; by default the middle of its colliders. It counts from when the body next comes loose.</summary>
    public Vector3? CenterOfMass { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal bool IsLoose => IsLive && !Kinematic;

    /// <summary>The body at the top of its chain of joints. Bodies that share one pass through each other.</summary>
    internal Body ChainTop => Node.Find<Joint>()?.ConnectedTo is { IsGone: false } above ? above.ChainTop : this;

    /// <summary>Pushes with that many newtons for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    public void AddVelocity(Vector3 change) => Velocity += Kinematic ? Vector3.Zero : change;

    /// <summary>Twists for the length of one physics step, as if the body were a metre across.</summary>
    public void AddTorque(Vector3 torque) => AngularVelocity += Kinematic ? Vector3.Zero : torque * Time.PhysicsStep / Mass;

    /// <summary>Throws the body, tumbling, away from a blast. It is thrown as far in slow motion as at full speed.</summary>
    /// <param name="force">Newtons at the centre, acting for one ordinary physics step.</param>
    /// <param name="centre">Where the blast is.</param>
    /// <param name="radius">The distance at which it has faded to nothing.</param>
    /// <param name="lift">How far under the centre the push seems to come from.</param>
    public void AddBlast(float force, Vector3 centre, float radius, float lift = 0)
    {
        var away = Node.Position - centre;
        float speed = Kinematic ? 0 : force * Time.DefaultPhysicsStep / Mass * Maths.Clamp01(1 - (away.Length() / radius));
        Velocity += (away + (Vector3.Up * lift)).Normalized * speed;
        AngularVelocity += Vector3.Cross(Vector3.Up, away.Normalized) * speed;
    }

    protected override void OnEnabled()
    {
        _world = PhysicsWorld.Of(Node);
        _world.Add(this);
        TakeNodePose();
    }

    protected override void OnDisabled()
    {
        _world?.Remove(this);
        _world = null;
    }

    private void Restart()
    {
        if (Kinematic)
        {
            (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        if (_world is not null)
        {
            TakeNodePose();
            _world.Rearrange();
        }
    }
}
