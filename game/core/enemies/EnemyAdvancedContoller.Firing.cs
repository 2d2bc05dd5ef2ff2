/*
 * Turns an alarmed enemy from its path to firing at the player. GunActionChange hooks OnShoot to
 * the health component's event; raising it stops the walk, schedules TakeAim and starts the OnFire
 * routine. That routine ticks until the enemy dies or play is interrupted, and reads what TakeAim
 * leaves in Target, lookDir and isLook. Its shots are only sound and flash: the player is harmed
 * by elapsed time, with the hurt effect after 2 seconds and death after 100.
 */
namespace Quivren;

public sealed partial class EnemyAdvancedContoller
{
    private const float TargetingSeconds = 0.5f;
    private const float FiringTick = 0.01f;
    private const float SecondsToHurt = 2;
    private const float SecondsToKill = 100;
    private const float DyingSeconds = 2;
    private const float FlashSeconds = 0.3f;
    private const float AutoShotSeconds = 15;

    private SceneNode? _muzzleFlash;

    /// <summary>
    /// Without it there is no flash, and TakeAim leaves the aim constraints alone.
    /// </summary>
    public Template? oneShotMuzzleFX { get; init; }

    public SceneNode? MuzzlePoint { get; init; }

    public AudioClip? SoundShoot { get; init; }

    public AudioSource? Audio { get; init; }

    /// <summary>Seconds from one shot to the next.</summary>
    public float ShootRate { get; init; } = 1;

    /// <summary>The speed of a projectile from <see cref="ShootTarget"/>.</summary>
    public float ShootForce { get; init; } = 3000;

    public float shootStartTime { get; private set; }

    public SceneNode? Target { get; private set; }

    public Vector3 lookDir { get; private set; }

    /// <summary>It has yet to turn to <see cref="lookDir"/>.</summary>
    public bool isLook { get; private set; }

    public bool onShoot { get; set; }

    public bool autoShot { get; private set; }

    /// <summary>The weapon is loaded.</summary>
    public bool reloadBool { get; private set; } = true;

    /// <summary>The projectile shot last.</summary>
    public SceneNode? bullet { get; private set; }

    /// <summary>Has the enemy open fire when its health component next raises the alarm.</summary>
    public void GunActionChange() => Node.Get<DamageManager>().DamageShootAction += OnShoot;

    public void OnShoot()
    {
        // GunActionChange subscribes anew for each alarm, so without this one alarm would run
        // OnShoot several times.
        Node.Get<DamageManager>().DamageShootAction -= OnShoot;
        // Ends a pending PauseWalk, which could otherwise resume the path while the enemy fires.
        enemySpawner?.StopRoutines();
        Mover?.Stop();
        animController.currentState = null;
        AnimSpeed(1);
        PlayPair(FireIndex);
        After(Wait.Seconds(TargetingSeconds), TakeAim);
        StartFiring();
        // The first shot waits a full ShootRate from here: at 1 second, aiming is done at 0.5 and
        // the shot follows just after 1.
        shootStartTime = Time.Game;
    }

    public void StartFiring() => Start(OnFire());

    public void AnimReload(int value) => reloadBool = value != 0;

    /// <summary>Has an enemy that nothing has alarmed open fire by itself after a while.</summary>
    public void AutoShotControl()
    {
        if (!onShoot && Target is null && !autoShot)
        {
            After(Wait.Seconds(AutoShotSeconds), () =>
            {
                autoShot = true;
                // Set ahead of TakeAim, so even a CowardEnemy stays in the firing routine past its
                // first tick.
                Target = Scenes.FindTagged(Tags.Player);
                PlayerController.Instance.characterControl.PunchRotation(Vector3.One, 1).WithEase(Ease.Linear).OnRealTime();
                OnShoot();
            });
        }
    }

    /// <summary>Shoots a real projectile, where the firing routine only flashes the muzzle.</summary>
    public void ShootTarget(Vector3 position, Vector3 direction)
    {
        if (Target is null || !Enabled || !reloadBool)
        {
            return;
        }

        if (enemyType is EnemyType.RifleEnemy or EnemyType.ArmoredEnemy && PlayerController.Instance.enemyBullet is { } template)
        {
            bullet = ObjectPool.Instance.Spawn(template, position, Node.Rotation, null);
        }

        if (bullet is { IsActiveInScene: true } shot)
        {
            shot.Rotation = Quaternion.LookAlong(direction);
            // The direction is not normalised here: a length of 2 would double the default speed
            // to 6000.
            shot.Find<Body>()?.Velocity = direction * ShootForce;
            // The timer holds this shot, not the bullet property, which a later shot may have
            // replaced by then.
            After(Wait.Seconds(enemyType == EnemyType.RocketEnemy ? 20 : 1), () => Recycle(shot));
        }

        _enemyState = EnemyStates.OnFire;
    }

    /// <summary>Drops whatever it was doing, and after <paramref name="delay"/> real seconds leaps aside.</summary>
    public void Dodge(float delay, Action cryOut)
    {
        onShoot = false;
        StopRoutines();
        enemySpawner?.StopRoutines();
        // Scheduled after StopRoutines, so that the leap is not cancelled with the rest.
        After(Wait.RealSeconds(delay), () =>
        {
            cryOut();
            animController.AnyStateAnimControl("RpgJump", "RPGJump", rootmotion: false);
        });
    }

    private static void Recycle(SceneNode? spawned)
    {
        // Null and inactive nodes are passed over, so timers, the next shot and OnDestroyed can
        // call this unchecked.
        if (spawned is { IsActiveInScene: true })
        {
            ObjectPool.Instance.Recycle(spawned);
        }
    }

    private void TakeAim()
    {
        Target = Scenes.FindTagged(Tags.Player);
        isLook = Target is not null;
        if (Target is not null)
        {
            // Taken once: the body turns to where the player stood at this moment and does not
            // follow later moves.
            lookDir = Target.Position - Node.Position;
            if (oneShotMuzzleFX is not null)
            {
                Node.FindAllBelow<AimConstraint>().ForEach(constraint => constraint.Target = Target);
            }
        }
    }

    private IEnumerable<Wait> OnFire()
    {
        float startedAt = Time.Game;
        var (health, hurt) = (Node.Get<DamageManager>(), TopBarModel.Current.DamageEffect);
        _enemyState = EnemyStates.OnFire;
        while (true)
        {
            yield return Wait.Seconds(FiringTick);
            // Each of these ends the routine for good; closing the map does not resume it.
            if (health.m_isDead || !animator.Enabled || GameManager.Instance.restart || UIManager.Instance.mapView.Node.Active)
            {
                break;
            }

            if (Time.Game - startedAt > SecondsToKill)
            {
                KillPlayer();
                break;
            }

            if (Time.Game - startedAt > SecondsToHurt)
            {
                // Written again on each tick, so an open popup hides the effect only while it is
                // up.
                hurt.Value = !UIManager.Instance.AnyPopupActive;
            }

            if (isLook)
            {
                Node.Rotation = Quaternion.LookAlong(lookDir.Flat);
                isLook = false;
            }

            // TakeAim needs 0.5 seconds, so a coward with no earlier target leaves at the first
            // tick, before the effect is touched.
            if (enemyType == EnemyType.CowardEnemy && Target is null)
            {
                yield break;
            }

            if (Target is not null && Time.Game - shootStartTime > ShootRate && enemyType != EnemyType.CowardEnemy)
            {
                FireOnce();
            }
        }

        // The effect is shared; another enemy past its 2 seconds switches it on again at its next
        // tick.
        hurt.Value = false;
    }

    private void KillPlayer()
    {
        if (EnemyManager.Instance.enemyList.Count > 0 && LevelManager.Instance.IsPlaying)
        {
            AsBullet.Instance?.rigidBodyComp.Kinematic = true;
            // Runs on the player, so it outlasts this enemy's own routines.
            PlayerController.Instance.Start(PlayerController.Instance.PlayerDying(DyingSeconds, Node));
        }
    }

    private void FireOnce()
    {
        shootStartTime = Time.Game;
        Audio?.PlayOnce(SoundShoot);
        if (MuzzlePoint is not null && oneShotMuzzleFX is not null)
        {
            // A shot within 0.3 seconds of the last would otherwise overwrite the only reference
            // to a flash still showing.
            Recycle(_muzzleFlash);
            _muzzleFlash = ObjectPool.Instance.Spawn(oneShotMuzzleFX, MuzzlePoint.Position, MuzzlePoint.Rotation, MuzzlePoint);
            After(Wait.Seconds(FlashSeconds), () =>
            {
                Recycle(_muzzleFlash);
                _muzzleFlash = null;
            });
        }
    }
}
