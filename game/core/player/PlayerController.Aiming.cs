/*
 * Raises, holds and lowers the bow at a cover stop. ReadTouch starts FPSOpen on a press that
 * CanAim allows; the routine poses the archer, waits, and only then switches to the aiming camera.
 * A release that has not ended the aim, a lost focus or a level that stops playing leads to
 * CancelAim, while OpenTpsShot lowers the bow some time after a shot. FPSOpen sets IsAiming, the
 * pointer capture and shotState together, and EndAim resets them together.
 */
using static Quivren.CameraManager;

namespace Controller;

public sealed partial class PlayerController
{
    private const float RaiseBowSeconds = 0.3f;

    private Routine? _raisingBow;

    public AimConstraint? multiAimConstraint { get; init; }

    public bool touchHold { get; private set; }

    public ShotState shotState { get; set; }

    /// <summary>From the press that raises the bow to the release. The pointer is captured meanwhile.</summary>
    public bool IsAiming { get; private set; }

    /// <summary>A press in the open would raise the bow now.</summary>
    public bool CanAim =>
        isGunControl && !IsAiming && playerState == PlayerState.Idle && EnemyManager.Instance.enemyList.Count > 0
        && CameraManager.Instance.currentGameState == GameState.PlayerCover && LevelManager.Instance.IsPlaying;

    public Stance Stance => Stance.Of(aimAnimString);

    /// <summary>Raises the bow, and a moment later moves the view over the shoulder.</summary>
    public IEnumerable<Wait> FPSOpen()
    {
        // A turn still running from TargetPathChange would go on rotating the node under the aim.
        _turning?.Stop();
        (IsAiming, Input.PointerCaptured, shotState) = (true, true, ShotState.ShotisNotReady);
        (Footsteps.Pitch, Footsteps.Volume, Time.PhysicsStep) = (1, soundVolume, Time.DefaultPhysicsStep);
        if (lookTarget.Exists())
        {
            // The direction is split: yaw turns the body and pitch tilts only the aim pivot, so
            // the archer stays upright.
            var towards = Quaternion.LookAlong(lookTarget.Position - tpsCharacter.Position).ToEuler();
            tpsCharacter.Rotation = Quaternion.Euler(0, towards.Y, 0);
            AimPivot.LocalEuler = new Vector3(towards.X, 0, 0);
        }

        // Must come before BeginAim: it settles RandomAim, which Stance would read as Prone,
        // giving an eye height of 0.6 instead of 1.6 or 1.15.
        fpsAnimation();
        FPSController.fpsController.BeginAim(Stance.EyeHeight);
        characterFBX.ResetLocalPose();
        yield return Wait.Seconds(RaiseBowSeconds);

        CameraManager.Instance.SetGameState(GameState.PlayerFPS);
        characterControl.Active = true;
        Gun.gun.Bullets = CurrentBullet;
    }

    /// <summary>Takes the aim pose of this cover.</summary>
    public void fpsAnimation()
    {
        if (aimAnimString == nameof(Cover.AimType.RandomAim))
        {
            // The pick is stored, so later presses at this stop keep the pose and LowerBow finds
            // the matching stop trigger.
            aimAnimString = Dice.Play.Pick([nameof(Cover.AimType.StandAim), nameof(Cover.AimType.CrouchAim)]);
        }

        if (Stance.AimOffset is { } offset)
        {
            multiAimConstraint?.Offset = offset;
        }
        else if (animationController.triggerState != aimAnimString)
        {
            animationController.Trigger("Fps");
        }

        animationController.Trigger(aimAnimString);
    }

    /// <summary>Goes back behind the cover some time after a shot, while enemies remain.</summary>
    public IEnumerable<Wait> OpenTpsShot(float time)
    {
        PutArrowAway();
        if (EnemyManager.Instance.enemyList.Count == 0)
        {
            yield break;
        }

        // Two clocks are used: a time of 1 waits 1 real second here and then 0.5 game seconds
        // below.
        yield return Wait.RealSeconds(time);
        if (playerState == PlayerState.Walk)
        {
            yield break;
        }

        yield return Wait.Seconds(time / 2);
        // The player may have aimed again, died or set off during the second wait.
        if (!IsAiming && !dead && playerState == PlayerState.Idle)
        {
            LowerBow();
        }
    }

    /// <summary>
    /// Adds one bit: FpsisReady (1) and this one (2) make ShotisReady (3), whichever comes first.
    /// </summary>
    public void ShotAnimIsDone() => shotState |= ShotState.ShotAnimisReady;

    public void ShotIsNotReady() => shotState = ShotState.ShotisNotReady;

    /// <summary>Hides the arrow on the bow and lets the string go.</summary>
    public void PutArrowAway()
    {
        ArrowRigController.Instance.CurrentArrowCheck().Active = false;
        ArrowRigController.Instance.BowReset();
    }

    /// <summary>Gives the pointer back.</summary>
    public void EndAim()
    {
        _raisingBow?.Stop();
        (IsAiming, Input.PointerCaptured, shotState) = (false, false, ShotState.ShotisNotReady);
    }

    // Late, because a release that shoots has ended the aim by then.
    protected override void OnLateFrame()
    {
        if (IsAiming && (!Input.Held || !LevelManager.Instance.IsPlaying))
        {
            CancelAim();
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (IsAiming && !focused)
        {
            CancelAim();
        }
    }

    protected override void OnDisabled() => Input.PointerCaptured = false;

    private void ReadTouch()
    {
        touchHold = Input.Held;
        if (Input.Pressed && !UiPointer.IsOverUi && UiPointer.Selected is null && CanAim)
        {
            _raisingBow = Start(FPSOpen());
        }
    }

    private void CancelAim()
    {
        // Comes first because it stops the raising routine, which could otherwise switch to the
        // aiming camera after the bow is down.
        EndAim();
        PutArrowAway();
        LowerBow();
        isGunControl = true;
        // A release within the first 0.3 seconds finds the camera still at the cover. Otherwise it
        // must go back, as CanAim needs PlayerCover for the next press.
        if (CameraManager.Instance.currentGameState == GameState.PlayerFPS)
        {
            CameraManager.Instance.SetGameState(GameState.PlayerCover);
        }
    }

    private void LowerBow()
    {
        AimPivot.LocalPosition = Vector3.Zero;
        animationController.Trigger(Stance.StopTrigger);
        characterControl.Active = false;
        tpsCharacter.Active = true;
    }
}
