namespace Miscellaneous.Camera;

public sealed partial class CameraFollow
{
    private const float ShortFlight = 12;
    private const float FastestFollowed = 20;
    private const float SlowestFollowed = 5;
    private const float HalfFollowedSpeed = 60;
    private const float RampGoal = 4;
    private const float RampSecondsPerSpeed = 0.008f;
    private const float RampTick = 0.01f;
    private const float SlowedAnimation = 0.2f;
    private const float BackToCoverSeconds = 0.5f;

    /// <summary>The speed that the view imposes on the arrow.</summary>
    public float _bulletSpeed { get; private set; }

    /// <summary>
    /// Flies with the arrow if <paramref name="follow"/> is set; otherwise watches it go, from where it is if it will hit.
    /// </summary>
    public void SetBulletFollow(SceneNode bulletHit, float distance, bool follow, bool hit)
    {
        var camera = follow ? FullFollowCamera : HalfFollowCamera;
        followEnd = false;
        ShowOnly(camera);
        (camera.Follow, camera.LookAt) = (follow || !hit ? bulletHit : null, bulletHit);
        _bulletSpeed = !follow ? HalfFollowedSpeed : distance > ShortFlight ? MathF.Min(distance, FastestFollowed) : SlowestFollowed;
        if (follow)
        {
            bulletHit.Find<splineMove>()?.EnemyPause();
            (camera.Mount as OrbitMount)?.Elevation = 1;
        }

        if (bulletHit.Find<AsBullet>() is { } arrow)
        {
            arrow.MuzzleVelocity = _bulletSpeed;
            arrow.rotationObject?.speed_z = _bulletSpeed;
            if (follow && distance > ShortFlight)
            {
                Start(VelocityUpdate(arrow));
            }
        }
    }

    /// <summary>Brakes the arrow to a crawl, and its sound with it.</summary>
    public IEnumerable<Wait> VelocityUpdate(AsBullet bullet)
    {
        float smoothSeconds = _bulletSpeed * RampSecondsPerSpeed;
        do
        {
            yield return Wait.RealSeconds(RampTick);
            if (!bullet.IsInFlight)
            {
                break;
            }

            float fromRest = 0;
            bullet.MuzzleVelocity = _bulletSpeed = Maths.Spring(_bulletSpeed, RampGoal, ref fromRest, smoothSeconds, Time.Delta);
            bullet.BulletVelocity(_bulletSpeed);
            bullet.rotationObject?.speed_z = _bulletSpeed;
            bullet.bulletAudioSource?.Loop = true;
            bullet.bulletAudioSource?.Pitch = Math.Clamp(_bulletSpeed / FastestFollowed, 0.5f, 1);
        }
        while (_bulletSpeed >= SlowestFollowed && bullet.IsLive
            && Player.playerState != PlayerState.Walk && !GameManager.Instance.restart);

        bullet.bulletAudioSource?.Loop = false;
    }

    /// <summary>An arrow has been shot.</summary>
    /// <param name="t">
    /// In any mix, but each kind in order: the arrow's node, three flags, two counts and the flight's length. A value that
    /// is left out is skipped: a flag counts as off, a count and the length as nothing, and without an arrow there is
    /// nothing to follow.
    /// </param>
    public void ShootFollowEventControl(params object?[] t)
    {
        if (t.OfType<SceneNode>().FirstOrDefault() is not { } arrow)
        {
            return;
        }

        float distance = t.OfType<float>().FirstOrDefault();
        bool[] flags = [.. t.OfType<bool>().Concat(new bool[3])];
        int[] counts = [.. t.OfType<int>().Concat(new int[2])];
        bool ordinary = !flags[0] || arrow.Find<AsBullet>()?.arrowType == ArrowType.ExplosiveArrow || (counts[0] <= 1 && !flags[1]);
        if (ordinary && !flags[2])
        {
            SetBulletFollow(arrow, distance, follow: false, hit: false);
            return;
        }

        if (counts[1] > 0)
        {
            PaceEnemies(ordinary ? 0.1f : 0.05f);
            EnemyManager.Instance.Each<EnemyAdvancedContoller>(static enemy => enemy.AnimSpeed(SlowedAnimation));
        }

        SetBulletFollow(arrow, distance, follow: true, hit: true);
    }

    /// <summary>An arrow has landed.</summary>
    /// <param name="t">Up to five flags, of which the first says that it hit something; other values are skipped.</param>
    public void ShootHitEventControl(params object?[] t) =>
        Guarded.Try(() => ShowOutcome([.. t.OfType<bool>().Concat(new bool[5])]), " : CameraFollowNFCrashv3");

    private void ShowOutcome(bool[] flags)
    {
        if (flags[0])
        {
            ShowHit(kill: flags[1] || flags[2] || flags[4], briefly: flags[4], toCover: flags[3]);
        }

        if (HalfFollowCamera.Node.Active)
        {
            LetGo(HalfFollowCamera);
        }
        else if (!flags[0])
        {
            ShowEnemyDead(Enemies.FirstOrDefault());
            LetGo(FullFollowCamera);
        }
    }

    private void ShowHit(bool kill, bool briefly, bool toCover)
    {
        if (!kill)
        {
            Guarded.Try(Resume, " : CameraFollowNFCrashv2");
        }
        else if (!Guarded.Try(Linger, " : CameraFollowNFCrash"))
        {
            BackToCover();
        }

        VibrationManager.Haptic(VibrationType.Light);

        void Resume()
        {
            PaceEnemies(1);
            Start(toCover ? CoverStopCamEffect(BackToCoverSeconds) : Player.OpenTpsShot(0.1f));
        }

        void Linger()
        {
            FullFollowCamera.Follow = null;
            ShowEnemyDead(Enemies.FirstOrDefault() ?? EnemyManager.Instance.CurrentStop);
            WaitUtils.Instance.WaitAndDo(false, briefly ? 0.25f : 1.5f, BackToCover);
        }
    }

    private void BackToCover()
    {
        if (Enemies.Count > 0)
        {
            Start(CoverStopCamEffect(BackToCoverSeconds));
        }
    }
}
