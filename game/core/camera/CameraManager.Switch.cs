/*
 * Carries out one camera switch. A request taken from the queue runs ActivateCameraWithDelay as a
 * routine, which waits, makes the target the current state and calls SwitchTo. That puts the
 * entry's camera on air, then sets the pace of enemies, arrow and time, the archer's IK and the
 * scope. Until the entry's close time is over the director stays at Changing, and SetGameState
 * only queues; then the next waiting request is started.
 */
namespace Quivren;

public sealed partial class CameraManager
{
    private const float AimPointDistance = 30;
    private const float SlowedAnimationSpeed = 0.5f;
    private const float AnimationRestoreFactor = 10;

    /// <summary>
    /// Keeps a failing step from ending the switch: the exception is only reported, so later steps
    /// still run and the routine still gets back to Changed.
    /// </summary>
    private static void Attempt(Action? step, Action<string> report)
    {
        try
        {
            step?.Invoke();
        }
        catch (Exception exception)
        {
            report(exception.ToString());
        }
    }

    /// <summary>
    /// A switch without doSlowEnemy restores enemies whose animation runs below 0.5. With a divider
    /// of 10, a speed of 1 falls to 0.1 and comes back as 0.1 * 10 = 1.
    /// </summary>
    private static void PaceEnemies(StateCameraPair entry) => EnemyManager.Instance.Each<EnemyAdvancedContoller>(enemy =>
    {
        if (entry.doSlowEnemy)
        {
            enemy.Mover?.ChangeSpeed(enemy.Mover.speed / entry.moveSpeedDivider);
            enemy.AnimSpeed(enemy.AnimationSpeed / entry.moveSpeedDivider);
        }
        else if (enemy.AnimationSpeed < SlowedAnimationSpeed)
        {
            enemy.Mover?.SetOriginSpeed();
            enemy.Mover?.ChangeSpeed(enemy.Mover.speed);
            enemy.AnimSpeed(enemy.AnimationSpeed * AnimationRestoreFactor);
        }
    });

    private static void DressScope(StateCameraPair entry)
    {
        if (!entry.scope)
        {
            return;
        }

        bool scoped = PlayerController.Instance.crossHairString == nameof(Cover.CrossHairType.Scope);
        var (distance, otherDistance) = scoped
            ? (entry.scopeDistance, entry.orginalDistance)
            : (entry.orginalDistance, entry.scopeDistance);
        entry.scopeObject?.Active = scoped;
        entry.camera.FieldOfView = scoped ? entry.scopeFOW : entry.orginalFOW;
        (entry.camera.Mount as ShoulderMount)?.Distance = distance;
        // Uses the distance that was not chosen: with orginalDistance 3 and scopeDistance 1, the
        // scoped mount is at 1 and the target at 30 - 3 = 27.
        entry.aimtarget?.LocalPosition = new Vector3(0, 0, AimPointDistance - otherDistance);
    }

    // A wait of no time is skipped, so that the arrow's camera is on air in the frame of the shot.
    private IEnumerable<Wait> ActivateCameraWithDelay(GameState target, Action? before, Action? after, float delay)
    {
        var entry = EntryFor(target) ?? throw new InvalidOperationException($"No camera is set up for the state {target}.");
        if (entry.delay + delay > 0)
        {
            yield return Wait.Seconds(entry.delay + delay);
        }

        if (currentGameState == GameState.PlayerFPS && target == GameState.PlayerCover)
        {
            yield return Wait.NextFrame;
        }

        // Tested after the waits, since another routine may have reached the target meanwhile, and
        // takeit lets through a request for the current state.
        if (currentGameState == target)
        {
            yield break;
        }

        currentCameraManagerState = CameraManagerState.Changing;
        (previousGameState, currentGameState, activeCamera) = (currentGameState, target, entry.camera);
        SwitchTo(entry, before, after);
        if (entry.close > 0)
        {
            yield return Wait.Seconds(entry.close);
        }

        currentCameraManagerState = CameraManagerState.Changed;
        ProcessNextAction();
        Explode = false;
    }

    private void SwitchTo(StateCameraPair entry, Action? before, Action? after)
    {
        // Listeners already see the new state in currentGameState. One that throws also skips
        // before, as the two form one step, but not after.
        Attempt((() => OnGameStateChangeBefore?.Invoke(currentGameState)) + before, Log.Error);
        Attempt(after, Log.Error);
        Attempt(() => EnemyManager.Instance.Frame(entry.CoverTargetGroup), Log.Warning);
        Attempt(() => PutOnAir(entry), Log.Warning);
        Attempt(() => PaceArrow(entry), Log.Warning);
        Attempt(() => OnGameStateChangeAfter?.Invoke(currentGameState), Log.Warning);
        if (entry.noFollowBeforeClose)
        {
            entry.camera.Follow = null;
        }

        Attempt(() => PaceTime(entry), Log.Warning);
        Attempt(() => SetInverseKinematics(entry.openIK), Log.Warning);
        Attempt(() => DressScope(entry), Log.Warning);
    }

    private void PutOnAir(StateCameraPair entry)
    {
        entry.camera.Node.Active = true;
        CloseAllCams(entry.gameState);
        // The watchdog in OnLateFrame counts its 15 real seconds from here.
        lastCamChangedTime = Time.Real;
        if (entry.gameState == GameState.PlayerTPS)
        {
            SetNightVision(false);
        }

        PaceEnemies(entry);
    }

    private void CloseAllCams(GameState except) =>
        stateCameras.ForEach(entry => entry.camera.Node.Active = entry.gameState == except);

    private void PaceArrow(StateCameraPair entry)
    {
        if (entry.changeBulletSpeed && activeBullet is { IsInFlight: true })
        {
            activeBullet.BulletVelocity(entry.bulletspeed);
        }
    }

    private void PaceTime(StateCameraPair entry)
    {
        if (entry.doSlow && canSlowMotion)
        {
            SlowMotionManager.Instance.DoSlowMotion(true);
        }
        else
        {
            // Reached by every switch to a state without doSlow, so slow motion does not outlast
            // the view that asked for it.
            SlowMotionManager.Instance.StopSlowMotion();
        }
    }
}
