/*
 * Moves the archer from stop to stop along the path. CoverStopAnim handles a waypoint: it stores
 * the poses, then waits at the start menu, takes cover or passes. TakeCover pauses the path, faces
 * the first enemy and grants aiming a second later; OpenTps leaves the stop through
 * MoveForwardFront, which resumes the path. playerState ties the routines together: Idle permits
 * aiming, while Walk makes GrantAim and OpenTpsShot do nothing more.
 */
using static Quivren.CameraManager;

namespace Controller;

public sealed partial class PlayerController
{
    private const float PitchPerSpeed = 0.2f;
    private const float AimGrantSeconds = 1;
    private const float TidyUpSeconds = 1.2f;
    private const float WalkCameraSeconds = 0.8f;
    private const float TurnSeconds = 1;

    private Routine? _turning;

    /// <summary>What the player faces between shots.</summary>
    public SceneNode? lookTarget { get; set; }

    /// <summary>At a stop the player faces the first enemy at once instead of turning to it.</summary>
    public bool lookControl { get; init; }

    /// <summary>How the player walks on from this stop.</summary>
    public string startAnimString { get; private set; } = nameof(Cover.AnimationType.Walk);

    public string aimAnimString { get; private set; } = NoChoiceYet;

    public string crossHairString { get; private set; } = NoChoiceYet;

    public string bazookaHitString { get; private set; } = NoChoiceYet;

    /// <summary>
    /// The player has reached a waypoint: a cover stop if <paramref name="moveContiune"/> is set, else one to pass.
    /// </summary>
    public void CoverStopAnim(
        float pauseTime,
        string stopAnim,
        string starAnim,
        string aimString,
        string crosshairTypeString,
        string BazookHitCamString,
        float currentSpeed,
        bool isControl,
        bool moveContiune)
    {
        // An empty string keeps the earlier choice, so a stop without an aim pose reuses the last
        // one, even a RandomAim that fpsAnimation has since settled.
        aimAnimString = aimString.Length > 0 ? aimString : aimAnimString;
        crossHairString = crosshairTypeString.Length > 0 ? crosshairTypeString : crossHairString;
        bazookaHitString = BazookHitCamString.Length > 0 ? BazookHitCamString : bazookaHitString;
        if (GameManager.Instance.firstSession)
        {
            WaitAtStartMenu();
        }
        else if (moveContiune)
        {
            TakeCover(stopAnim, starAnim, currentSpeed);
        }
        else
        {
            Pass(stopAnim, currentSpeed);
        }
    }

    /// <summary>
    /// Leaves a cleared stop after <paramref name="time"/> game seconds, if there is anything left to do and to do it with.
    /// </summary>
    public IEnumerable<Wait> OpenTps(float time)
    {
        // A slow kill, by a falling crate for one, can clear the stop while the bow is up again.
        if (IsAiming)
        {
            EndAim();
            CameraManager.Instance.SetGameState(GameState.PlayerTPS);
        }

        characterControl.Active = false;
        PutArrowAway();
        // Set before the wait, so no press raises the bow and a pending OpenTpsShot gives up while
        // the archer is about to leave.
        playerState = PlayerState.Walk;
        yield return Wait.Seconds(time);

        // Checked after the wait, since arrows, enemies and the level can change during it. If one
        // condition fails, the walk does not start and only the body is reset.
        if (Gun.gun.Clip > 0 && EnemyManager.Instance.currentLevel_enemyCounter > 0 && !dead && LevelManager.Instance.IsPlaying)
        {
            MoveForwardFront(startAnimString);
            enemyLookAroundAfterMove();
        }

        ResetBody();
    }

    public void MoveForwardFront(string animState)
    {
        // The path is about to move the node, and an unfinished turn would keep overwriting its
        // rotation.
        _turning?.Stop();
        playerState = PlayerState.Walk;
        CameraManager.Instance.Explode = false;
        isGunControl = false;
        animationController.Trigger(animState);
        CameraManager.Instance.OpenCam(GameState.PlayerTPS, WalkCameraSeconds, canOpen: true, []);
        playerPath.Resume();
        Footsteps.Play();
    }

    /// <summary>The next stop's enemies have heard something.</summary>
    public void enemyLookAroundAfterMove() => EnemyManager.Instance.Each<EnemyAdvancedContoller>(static enemy =>
    {
        if (enemy.IsOnFoot)
        {
            string look = Dice.Play.Pick(["FearLookAround", "StandingLookAround", "NervousLookAround"]);
            enemy.animController.Trigger(look, rootMotion: true);
        }
    });

    /// <summary>Turns smoothly to <see cref="lookTarget"/>.</summary>
    public void TargetPathChange()
    {
        _turning?.Stop();
        if (lookTarget.Exists() && !IsAiming)
        {
            _turning = Start(SmoothLookAt(lookTarget.Position, Vector3.Up, TurnSeconds));
        }
    }

    public IEnumerable<Wait> SmoothLookAt(Vector3 worldPoint, Vector3 upAxis, float duration)
    {
        // Both ends are fixed here, so a target that moves during the turn is not followed.
        var (start, end) = (Node.Rotation, Quaternion.LookAlong((worldPoint - Node.Position).Flat, upAxis));
        // Starting at one frame's time makes the first step turn already: with 0.02-second frames
        // and a duration of 1, the fraction runs 0.02, 0.04 and so on. The loop stops short of 1,
        // and does not run for a duration of 0, so the exact end is set after it.
        for (float t = Time.Delta; t < duration; t += Time.Delta)
        {
            Node.Rotation = Quaternion.Slerp(start, end, t / duration);
            yield return Wait.NextFrame;
        }

        Node.Rotation = end;
    }

    /// <summary>Clears away the blasts of the last stop, and what they threw about.</summary>
    public void RecycleFxs()
    {
        var effects = GameManager.Instance.fxs;
        if (effects.Count == 0)
        {
            return;
        }

        // An effect may have been destroyed since it was listed. The query reads the list while
        // looping, so the list is cleared only afterwards.
        foreach (var effect in effects.Where(effect => effect.Exists()))
        {
            effect.SetParent(null);
            ObjectPool.Instance.Recycle(effect);
        }

        effects.Clear();
        destroyExplodedObject();
    }

    public void destroyExplodedObject()
    {
        GameManager.Instance.explodedObj.ForEach(static exploded => exploded.DestroyNow());
        GameManager.Instance.explodedObj.Clear();
    }

    private void WaitAtStartMenu()
    {
        UIManager.Instance.ShowStartMenuPopup(null);
        Node.Rotation = Quaternion.Identity;
        animationController.Trigger(nameof(Cover.AnimationType.Stop));
        playerPath.Stop();
    }

    private void Pass(string animation, float speed)
    {
        isGunControl = false;
        animationController.Trigger(animation);
        playerPath.ChangeSpeed(speed);
        // A speed of 5 gives a pitch of 1, and a speed of 4 gives 0.8.
        Footsteps.Pitch = speed * PitchPerSpeed;
        Footsteps.Volume = animation.Contains(nameof(Cover.AnimationType.Jump), StringComparison.Ordinal) ? 0 : soundVolume / 2;
        // The path must be moving, or OnFrame would stop the steps again.
        if (!Footsteps.IsPlaying && playerPath.IsMoving)
        {
            Footsteps.Play();
        }
    }

    private void TakeCover(string stopAnimation, string startAnimation, float speed)
    {
        characterControl.Active = false;
        Footsteps.Stop();
        // This speed is for the way on: MoveForwardFront resumes the path without giving one.
        playerPath.ChangeSpeed(speed);
        playerPath.Pause();
        playerState = PlayerState.Idle;
        animationController.Trigger(stopAnimation);
        startAnimString = startAnimation;
        // An empty list yields null and fails the pattern; the camera state and lookTarget then
        // stay as they were.
        if (EnemyManager.Instance.enemyList.FirstOrDefault() is { IsGone: false } enemy)
        {
            Face(enemy);
        }

        // If the timer cannot be started, aiming is granted at once, or the player would stand at
        // the cover unable to shoot.
        if (!Guarded.Try(() => WaitUtils.Instance.WaitAndDo(false, AimGrantSeconds, GrantAim), " :PlayerControllerNFCrash"))
        {
            GrantAim();
        }

        // Grants nothing if the archer has left within the second, and never takes a permission
        // away.
        void GrantAim() => isGunControl |= playerState == PlayerState.Idle;
    }

    private void Face(SceneNode enemy)
    {
        lookTarget = enemy;
        CameraManager.Instance.SetGameState(GameState.PlayerCover, takeit: true);
        WaitUtils.Instance.WaitAndDo(true, TidyUpSeconds, RecycleFxs);
        if (lookControl)
        {
            Node.Rotation = Quaternion.LookAlong((enemy.Position - Node.Position).Flat);
        }
        else
        {
            TargetPathChange();
        }

        // Undoes the pitch that FPSOpen gave the pivot at an earlier stop.
        AimPivot.LocalRotation = Quaternion.Identity;
    }
}
