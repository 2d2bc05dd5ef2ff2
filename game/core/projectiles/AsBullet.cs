namespace Quivren;

/// <summary>An arrow in flight. Its node is at the tip.</summary>
public sealed partial class AsBullet : Component, ITriggerListener
{
    private const float AlarmRadius = 2.5f;
    private const float CoverViewSeconds = 1.5f;

    /// <summary>The flight is over: the arrow has stuck, glanced off or burst.</summary>
    public event Action? Landed;

    /// <summary>The arrow that set off last, for as long as it exists.</summary>
    public static AsBullet? Instance => RunValue<AsBullet>.Live;

    public required ArrowType arrowType { get; init; }

    public required Body rigidBodyComp { get; init; }

    public int Damage { get; set; }

    /// <summary>Metres a second, at launch and while homing.</summary>
    public float MuzzleVelocity { get; set; } = 790;

    public int HitForce { get; init; } = 50;

    public Vector3 WindSpeed { get; set; }

    public AsRotation? rotationObject { get; init; }

    public SceneNode? trailEffect { get; init; }

    /// <summary>The smoke that an explosive arrow leaves hanging in the air.</summary>
    public SceneNode? rocketTrail { get; init; }

    /// <summary>What a vehicle that is hit is coated with, if anything.</summary>
    public Material? iceMaterial { get; init; }

    public AudioSource? bulletAudioSource { get; init; }

    public AudioSource? bulletAudioSource2 { get; init; }

    /// <summary>The sphere within which enemies notice the arrow go by.</summary>
    public Collider? ownCollider { get; private set; }

    public AsActionPreset? actionPreset { get; private set; }

    /// <summary>Where it was shot from; the distances of kills are measured from here.</summary>
    public Vector3 pointShoot => initialPosition;

    public Vector3 initialPosition { get; private set; }

    public Vector3 initialVelocity { get; private set; }

    public Vector3 initialDirection { get; private set; }

    /// <summary>Where it was at the last physics step.</summary>
    public Vector3 latestPosition { get; private set; }

    /// <summary>Set by a hit reaction that ends the flight.</summary>
    public bool isHited { get; set; }

    public bool IsInFlight => !IsGone && !HasLanded && !rigidBodyComp.Kinematic;

    private bool HasLanded { get; set; }

    private IEnumerable<AudioSource> Sounds => new[] { bulletAudioSource, bulletAudioSource2 }.OfType<AudioSource>();

    /// <summary>Sends it on the way it points, at that speed.</summary>
    public void BulletVelocity(float velocity) => rigidBodyComp.Velocity = initialVelocity = Node.Forward * velocity;

    public IEnumerable<Wait> Dispose(SceneNode go, float time)
    {
        yield return Wait.Seconds(time);
        go.Recycle();
    }

    /// <summary>An enemy or a tank that the arrow passes is alarmed, once.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (arrowType != ArrowType.StealthArrow)
        {
            Guarded.Try(() => Startle(other.Node), ": DamageManagerTriggerNFCrash");
        }
    }

    protected override void OnCreated()
    {
        WindSpeed = AsSniperKit.Environment?.WindSpeed ?? WindSpeed;
        actionPreset = AsSniperKit.ActionCam?.GetPresets();
        actionPreset?.Shoot(Node);
        timeCount = Time.Real;
        initialPosition = latestPosition = Node.Position;
        initialDirection = Node.Forward;
    }

    protected override void OnFirstFrame()
    {
        ownCollider = Node.Add(new SphereCollider { Radius = AlarmRadius, IsTrigger = true });
        PlayerData.ISBulletHitted = false;
        RunValue<AsBullet>.Current = this;
        foreach (var sound in Sounds)
        {
            AudioManager.Instance.Register(sound);
        }

        (CameraManager.Instance.EntryFor(CameraManager.GameState.BulletFollow1)?.camera.Mount as DollyMount)?.Damping = Vector3.Zero;
        CurrentLevel.Adopt(Node);
        ChooseHitCamera();
        BulletVelocity(MuzzleVelocity);
        if (!IsGuided && !RayShoot(first: true))
        {
            LookForTarget();
        }

        LandIfStopped();
    }

    protected override void OnPhysicsStep()
    {
        if (!isHited)
        {
            Home();
            if (IsGuided)
            {
                StrikeMarkInReach();
            }
            else
            {
                RayShoot(first: false);
            }
        }

        latestPosition = Node.Position;
        LandIfStopped();
    }

    protected override void OnFrame()
    {
        OpenHitCameraNearTarget();
        GiveUpIfLost();
    }

    protected override void OnDestroyed()
    {
        if (Run.Current.IsQuitting)
        {
            return;
        }

        foreach (var sound in Sounds)
        {
            AudioManager.Instance.Unregister(sound);
        }

        CameraManager.Instance.ReturnToCover(CoverViewSeconds);
    }

    private void LandIfStopped()
    {
        if (isHited || (rigidBodyComp.Kinematic && hittedList.Count > 0))
        {
            Land();
        }
    }

    private void Land()
    {
        if (!HasLanded)
        {
            (HasLanded, Enabled) = (true, false);
            Landed?.Invoke();
        }
    }

    private void Startle(SceneNode passed)
    {
        if (passed.FindAbove<TankController>() is { } tank)
        {
            Guarded.Try(() => tank.TankEvent(1), ": TankTriggerEventNFCrash");
            ownCollider?.Enabled = false;
        }

        if (passed.FindAbove<DamageManager>() is { } receiver)
        {
            Guarded.Try(() => receiver.EnemysEvent(receiver.ReactionSeconds), ": TriggerEventNFCrash");
            ownCollider?.Enabled = false;
        }
    }
}
