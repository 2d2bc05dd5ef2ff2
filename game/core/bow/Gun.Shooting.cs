/*
 * Shoots the bow and sets off what follows from a shot. Shoot checks that the bow is ready, spends
 * an arrow, calls Loose for each projectile, and then either nocks again at once or leaves
 * UpdateGun to end the cooldown. Loose takes the line of fire, ends the aim and creates the arrow,
 * and IsHuman then gives it its marks. Its answer, with the level reached, decides which camera
 * state Film asks for and whether enemies dodge.
 */
using static Quivren.CameraManager;

namespace Quivren;

public partial class Gun
{
    private const int FirstCinematicLevel = 2;
    private const float BackToCoverSeconds = 1;
    private const float TipToMiddle = 0.35f;
    private const float FlashSeconds = 3;
    private const float ShellSeconds = 5;
    private const float ShellForce = 2;
    private const float ShellSpin = 10;
    private const float CryPitchAndVolume = 0.9f;

    public float KickPower { get; init; } = 10;

    /// <summary>It is ready again at once, and throws out a <see cref="Shell"/>.</summary>
    public bool SemiAuto { get; init; }

    /// <summary>Projectiles to a shot.</summary>
    public int BulletNum { get; init; } = 1;

    public AudioClip? SoundGunFire { get; init; }

    public SceneNode? MuzzlePoint { get; init; }

    public Template? MuzzleFX { get; init; }

    public Template? Shell { get; init; }

    public SceneNode? ShellSpawn { get; init; }

    /// <summary>The state to play on this node's own animator, if it has one.</summary>
    public string ShootPose { get; init; } = "Shoot";

    public virtual void ShootAnimation() => Node.Find<Animator>()?.Play(ShootPose);

    public virtual void Shoot()
    {
        // The limit itself still blocks: with a FireRate of 0.2, a shot at 10.0 holds back the
        // next until after 10.2. The first shot passes because timefire starts at negative
        // infinity.
        if (Clip <= 0 || !Active || Time.Game <= timefire + FireRate || gunState != State.Ready || AmmoIn <= 0)
        {
            return;
        }

        FPSController.fpsController.stunY = KickPower;
        Audio?.PlayOnce(SoundGunFire);
        (Clip, AmmoIn, timefire) = (Clip - 1, AmmoIn - 1, Time.Game);
        // A shot costs one arrow however many projectiles it has. The first Loose ends the aim,
        // but the later ones still get the same line, because LineOfFire keeps its cast for the
        // frame.
        for (int i = 0; i < BulletNum && Bullets is not null; i++)
        {
            Loose(Bullets);
        }

        ShootAnimation();
        if (SemiAuto)
        {
            EjectShell();
            Nock();
        }
        else
        {
            // AmmoIn stays 0 until UpdateGun finds CooldownTime past, 0.8 seconds after the shot
            // by default, and nocks the next arrow.
            gunState = State.CoolingDown;
        }
    }

    private static void Film(AsBullet arrow, bool endsLevel)
    {
        var director = CameraManager.Instance;
        director.SetGameState(endsLevel ? GameState.BulletFollow1 : GameState.BulletFollow2, () =>
        {
            if (director.activeCamera is not { } camera)
            {
                return;
            }

            camera.Follow = camera.LookAt = arrow.Node;
            if (camera.Mount is DollyMount dolly)
            {
                var spawner = Scenes.Find<EnemyAdvancedContoller>()?.enemySpawner;
                arrow.setDollyPath((int)(spawner?._cameraFollowType ?? CameraFollowType.Random));
                (dolly.Track, camera.LookOffset) = (arrow.dollyPath, -arrow.Node.Forward * TipToMiddle);
            }
        });
    }

    private static void MakeEnemiesDodge()
    {
        // Shared by the callbacks below, so one shot brings at most one cry; an enemy without a
        // voice does not use it up.
        bool cried = false;
        EnemyManager.Instance.Each<EnemyAdvancedContoller>(enemy =>
        {
            if (enemy.IsOnFoot)
            {
                enemy.Dodge(Dice.Play.Between(0.1f, 0.5f), () => CryOut(enemy.Audio));
            }
        });

        void CryOut(AudioSource? voice)
        {
            if (!cried && voice is not null)
            {
                cried = true;
                (voice.Clip, voice.Pitch, voice.Volume) = (AudioManager.Instance.inComingSound, CryPitchAndVolume, CryPitchAndVolume);
                voice.Play();
            }
        }
    }

    private void Loose(ArrowTemplate template)
    {
        // While the aim is still on: the line of fire is cast only then.
        LineOfFire();
        var player = PlayerController.Instance;
        var (animation, stance) = (player.animationController, player.Stance);
        animation.Trigger(stance.ShootTrigger);
        player.isGunControl = false;
        player.EndAim();

        // LineOfFire has turned the shot point to the spot under the reticle, so the arrow starts
        // out facing it.
        var arrow = template.Create(shotPoint.Position, shotPoint.Rotation).Get<AsBullet>();
        CameraManager.Instance.activeBullet = arrow;
        // IsHuman stays on the left of the test, because it also gives the arrow its marks and
        // starts the check for a miss, which arrows on levels 0 and 1 need too.
        bool endsLevel = IsHuman(arrow) && PlayerData.LastPlayedLevel >= FirstCinematicLevel;
        Film(arrow, endsLevel);
        if (endsLevel)
        {
            MakeEnemiesDodge();
        }

        player.PutArrowAway();
        // Read only after IsHuman, which starts the routine that sets _isInfinity.
        player.characterControl.Active = _isInfinity;
        WaitUtils.Instance.WaitAndDo(true, BackToCoverSeconds, () =>
        {
            // If another trigger has been set within the second, that animation is left to run.
            if (animation.triggerState == stance.ShootTrigger)
            {
                animation.Trigger(stance.StopTrigger);
            }
        });
        if (MuzzlePoint is not null)
        {
            MuzzleFX?.Create(MuzzlePoint).Destroy(FlashSeconds);
        }
    }

    private void EjectShell()
    {
        if (ShellSpawn is not null && Shell?.Create(ShellSpawn.Position, ShellSpawn.Rotation) is { } shell)
        {
            shell.Find<Body>()?.AddForce(ShellSpawn.Right * ShellForce);
            shell.Find<Body>()?.AddTorque(Dice.Looks.Rotation().ToEuler() * ShellSpin);
            shell.Destroy(ShellSeconds);
        }
    }
}
