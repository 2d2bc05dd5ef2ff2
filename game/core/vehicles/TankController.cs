/*
 * TankEvent waits, then Alert subscribes OnShoot to TankShootAction and raises it, which starts
 * the OnFire loop of turning and shooting. The loop runs until m_isDead is set. Damage comes in
 * through hp, which is only checked in the physics step, so death follows on a step after the hit.
 */
namespace Quivren;

/// <summary>Once alerted, turns its node's back, where its gun is, to the player and fires a shell every three seconds.</summary>
public sealed class TankController : Component
{
    private const float TickSeconds = 0.01f;
    /// <summary>
    /// Multiplied by Time.Delta, it gives the share of the remaining turn made per call: 0.02 s
    /// gives 0.01.
    /// </summary>
    private const float TurnRate = 0.5f;
    private const float ShellIntervalSeconds = 3;
    private const float ShellLifeSeconds = 10;

    public event PlayerController.ShootAction? TankShootAction;

    public SceneNode? FirePoint { get; init; }

    /// <summary>The first is the shell.</summary>
    public IReadOnlyList<Template> Prefabs { get; init; } = [];

    public float shootStartTime { get; private set; }

    public int hp { get; set; } = 100;

    public bool m_isDead { get; private set; }

    /// <summary>
    /// Turns <paramref name="obj"/> a little further towards facing straight away from <paramref name="destination"/>.
    /// </summary>
    public static void RotateDirection(SceneNode obj, Vector3 destination, float rotationSpeed) =>
        obj.Rotation = Quaternion.Slerp(
            obj.Rotation, Quaternion.LookAlong((obj.Position - destination).Flat), Maths.Clamp01(Time.Delta * rotationSpeed));

    /// <summary>Alerts the tank after that many seconds of game time.</summary>
    public void TankEvent(float time) => Guarded.Try(
        () => WaitUtils.Instance.WaitAndDo(false, time, () => Guarded.Try(Alert, ": Crash")),
        ": WaitandDoNFCrash");

    public void GunActionChange() => TankShootAction += OnShoot;

    public void OnShoot()
    {
        // Unsubscribing first means that raising the event again starts no second loop until
        // GunActionChange subscribes anew.
        TankShootAction -= OnShoot;
        // Counting from here holds the first shell back for three seconds.
        shootStartTime = Time.Game;
        Start(OnFire());
    }

    public void Dead()
    {
        // The physics step calls this again for as long as hp is zero or less; the flag lets
        // hitcount drop only once.
        if (!m_isDead)
        {
            m_isDead = true;
            CurrentLevel.Adopt(Node);
            TankShootAction -= OnShoot;
            AsBullet.Instance?.hitcount -= 1;
            Time.PhysicsStep = Time.DefaultPhysicsStep;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (hp <= 0)
        {
            Dead();
        }
    }

    private void Alert()
    {
        Time.PhysicsStep = Time.DefaultPhysicsStep;
        GunActionChange();
        TankShootAction?.Invoke();
    }

    private IEnumerable<Wait> OnFire()
    {
        while (!m_isDead)
        {
            RotateDirection(Node, PlayerController.Instance.characterFBX.Position, TurnRate);
            if (Time.Game - shootStartTime > ShellIntervalSeconds)
            {
                shootStartTime = Time.Game;
                if (Prefabs is [var shell, ..] && FirePoint is not null)
                {
                    // Shells fired at about 0, 3, 6 and 9 seconds can coexist, as the first goes
                    // at 10.
                    shell.Create(FirePoint.Position, FirePoint.Rotation, CurrentLevel.Node).Destroy(ShellLifeSeconds);
                }
            }

            yield return Wait.Seconds(TickSeconds);
        }
    }
}
