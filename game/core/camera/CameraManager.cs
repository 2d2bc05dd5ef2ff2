using Behaviours.Tutorial;

namespace Quivren;

/// <summary>The camera director: keeps the game's master state, and has that state's camera on air.</summary>
public sealed partial class CameraManager : SingletonBehaviour<CameraManager>
{
    private const float WatchdogSeconds = 15;

    public event Action<GameState>? OnGameStateChangeBefore;

    public event Action<GameState>? OnGameStateChangeAfter;

    public List<StateCameraPair> stateCameras { get; } = [];

    public required TargetGroup CoverTargetGroup { get; init; }

    public required TargetGroup PlayerDieTargetGroup { get; init; }

    /// <summary>Bends the archer towards the aim point, in the states that ask for it.</summary>
    public Component? AimIK_ { get; init; }

    public Component? LookAtIK_ { get; init; }

    public GameState currentGameState { get; private set; } = GameState.Main;

    public GameState previousGameState { get; private set; }

    public VirtualCamera? activeCamera { get; private set; }

    /// <summary>The arrow shot last.</summary>
    public AsBullet? activeBullet { get; set; }

    public bool canSlowMotion { get; set; } = true;

    public bool Explode { get; set; }

    public float lastCamChangedTime { get; private set; }

    /// <summary>The first entry for that state, if there is one.</summary>
    public StateCameraPair? EntryFor(GameState state)
    {
        foreach (var entry in stateCameras)
        {
            if (entry.gameState == state)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>Whether the camera of that state is on air.</summary>
    public bool Shows(GameState state) => EntryFor(state)?.camera.IsOnAir ?? false;

    public void ShakeCamera(float duration, float amplitude, float frequency)
    {
        if (activeCamera?.Shake is { } shake)
        {
            (shake.Amplitude, shake.Frequency) = (amplitude, frequency);
            StopShake(duration);
        }
    }

    public void SlowMotion(float slowFactor, bool smooth) => SlowMotionManager.SetTimeScale(slowFactor);

    public void SetInverseKinematics(bool enabled)
    {
        LookAtIK_?.Enabled = enabled;
        AimIK_?.Enabled = enabled;
    }

    // Late, so that the reticle answers to where the aim and the targets are in the picture about to be drawn.
    protected override void OnLateFrame()
    {
        var tutorial = QuivrenTutorialBehaviour.Unfinished;
        if (Shows(GameState.PlayerFPS))
        {
            bool onTarget = Gun.gun.CrosshairTarget();
            Reticle.Current?.CrosshairControl(onTarget);
            tutorial?.OnAim(onTarget);
        }

        if (tutorial is { allClosed: false } && (Shows(GameState.BulletFollow1) || Shows(GameState.BulletFollow2)))
        {
            tutorial.Initialize();
        }

        if (Time.Real - lastCamChangedTime >= WatchdogSeconds && IsStrandedInPassingView())
        {
            SetGameState(GameState.PlayerCover);
        }
    }

    private bool IsStrandedInPassingView() =>
        IsWatchingShot()
        && EnemyManager.Instance.enemyList.Count > 0
        && PlayerController.Instance.playerState == PlayerState.Idle;

    // The camera that was shaken is stilled too, or it would come back on air trembling.
    private void StopShake(float duration)
    {
        var shaken = activeCamera?.Shake;
        After(Wait.Seconds(duration), () =>
        {
            Still(shaken);
            Still(activeCamera?.Shake);
        });

        static void Still(CameraShake? shake)
        {
            shake?.Amplitude = 0;
            shake?.Frequency = 0;
        }
    }
}
