using Behaviours.Tutorial;

namespace Quivren;

public sealed partial class CameraManager
{
    private const float SettledShakeSeconds = 0.4f;
    private const float LaterStopAlarmSeconds = 0.5f;

    public Queue<GameState> gameStateQueue { get; } = [];

    /// <summary>Filled in step with <see cref="gameStateQueue"/>.</summary>
    public Queue<Action> gameStateActionQueue { get; } = [];

    public CameraManagerState currentCameraManagerState { get; private set; } = CameraManagerState.Changed;

    /// <summary>The switch started last.</summary>
    public Routine? currentCoroutine { get; private set; }

    /// <summary>
    /// Asks for a state. Unless <paramref name="takeit"/> is set, one that is current or already waiting is dropped.
    /// </summary>
    public void SetGameState(
        GameState newGameState, Action? BeforeDelay = null, Action? AfterDelay = null, float delay = 0, bool takeit = false)
    {
        if (takeit || (!gameStateQueue.Contains(newGameState) && newGameState != currentGameState))
        {
            gameStateQueue.Enqueue(newGameState);
            gameStateActionQueue.Enqueue(() => ProcessNextGameState(BeforeDelay, AfterDelay, delay));
            if (currentCameraManagerState == CameraManagerState.Changed)
            {
                ProcessNextAction();
            }
        }
    }

    /// <summary>
    /// Asks for a state after <paramref name="delay"/> game seconds, or ends the level then if the quiver is empty.
    /// </summary>
    /// <param name="state">The state to ask for.</param>
    /// <param name="delay">Game seconds.</param>
    /// <param name="canOpen">With <paramref name="ignoreStates"/>: whether the player must be walking then, or must not be.</param>
    /// <param name="ignoreStates">The states that are not left for it.</param>
    public void OpenCam(GameState state, float delay, bool canOpen, GameState[]? ignoreStates) => After(Wait.Seconds(delay), () =>
    {
        var player = PlayerController.Instance;

        // A request left over from an earlier shot must neither cut this one short nor give up on it.
        if (!LevelManager.Instance.IsPlaying || player.dead || activeBullet is { IsInFlight: true })
        {
            return;
        }

        if (!Gun.gun.HasArrows)
        {
            RunOutOfArrows();
        }
        else if (ignoreStates is null
            || (!ignoreStates.Contains(currentGameState) && player.playerState == PlayerState.Walk == canOpen))
        {
            SetGameState(state);
        }
    });

    /// <summary>Goes back to the cover view after a shot, unless the player is aiming again or walking on by then.</summary>
    public void ReturnToCover(float delay) =>
        OpenCam(GameState.PlayerCover, delay, canOpen: false, [GameState.PlayerFPS, GameState.PlayerTPS]);

    public void ResetCameraManager()
    {
        gameStateQueue.Clear();
        gameStateActionQueue.Clear();
        currentCameraManagerState = CameraManagerState.Changed;
    }

    /// <summary>To be called when the blend to a new camera has ended.</summary>
    public void Closed()
    {
        StopShake(SettledShakeSeconds);

        // The aiming view outlives an aim that is given up by a frame, in which the bow must not be drawn again.
        if (Shows(GameState.PlayerFPS) && PlayerController.Instance.IsAiming)
        {
            SettleInAim();
        }

        if (Shows(GameState.PlayerCover))
        {
            SettleInCover();
        }

        if (Shows(GameState.PlayerBigEnemyPos) && PlayerController.Instance.playerState == PlayerState.Idle)
        {
            SetGameState(GameState.PlayerCover);
        }
    }

    private static void SettleInAim()
    {
        var player = PlayerController.Instance;
        player.isGunControl = true;
        player.shotState |= ShotState.FpsisReady;
        player.fpsAnimation();
        if (LevelManager.Instance.CurrentLevel?.LevelTimeType == LevelTypes.NightVision && SetNightVision(true))
        {
            AudioManager.Instance.VisionSound();
        }
    }

    /// <summary>Answers false when the aim camera has no night vision.</summary>
    private static bool SetNightVision(bool on)
    {
        var aim = FPSController.fpsController;
        if (aim.FPSCamera.Node.Find<UB.NightVisionsPE>() is not { } effect)
        {
            return false;
        }

        effect.Enabled = on;
        aim.NightVisionSpotCamera.Active = on;
        LevelManager.Instance.VisionInfo?.Active = on;
        return true;
    }

    private void SettleInCover()
    {
        if (!Gun.gun.HasArrows)
        {
            RunOutOfArrows();
            return;
        }

        var player = PlayerController.Instance;
        player.isGunControl = true;
        player.lookTarget = CoverTargetGroup.Node;
        player.TargetPathChange();

        // A hint that cannot be shown must not keep the enemies from hearing the archer.
        Attempt(() => QuivrenTutorialBehaviour.Unfinished?.onStart(), Log.Warning);

        // Past the first stop the enemies have heard the archer coming.
        if (EnemyManager.Instance.spawnOpenCounter >= 1)
        {
            EnemyManager.Instance.Each<DamageManager>(enemy => enemy.EnemysEvent(LaterStopAlarmSeconds));
        }
    }

    // With an empty quiver nobody walks, so the walking view means that the level is being restarted or left.
    private void RunOutOfArrows()
    {
        if (currentGameState != GameState.PlayerTPS)
        {
            GameManager.Instance.LoseLevel(LossCause.OutOfArrows);
        }
    }

    private void ProcessNextAction()
    {
        if (gameStateActionQueue.TryDequeue(out var next))
        {
            next();
        }
    }

    private void ProcessNextGameState(Action? before, Action? after, float delay)
    {
        if (gameStateQueue.TryDequeue(out var state))
        {
            currentCoroutine = Start(ActivateCameraWithDelay(state, before, after, delay));
        }
    }
}
