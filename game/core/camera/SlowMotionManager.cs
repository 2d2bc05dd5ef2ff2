namespace Quivren;

/// <summary>Slows the game right down, and lets it pick up speed again in real time.</summary>
public sealed class SlowMotionManager : CorvaneGames.Kestrine.Singletons.SingletonBehaviour<SlowMotionManager>
{
    private const float RecoveryInterval = 0.05f;

    public bool slowMotionState { get; private set; }

    /// <summary>The time scale at the start of slow motion.</summary>
    public float slowDownFactor { get; init; } = 0.05f;

    /// <summary>The larger, the longer the recovery.</summary>
    public float slowDownFLength { get; init; } = 2.5f;

    public float mainTimeScale { get; private set; } = 1;

    // The pause owns the time scale while it lasts.
    private static bool IsPaused => Time.Scale == 0;

    /// <summary>Shrinks the physics step with the scale, so that bodies move as smoothly as at full speed.</summary>
    public static void SetTimeScale(float scale)
    {
        Time.Scale = scale;
        Time.PhysicsStep = Time.DefaultPhysicsStep * scale;
    }

    public void DoSlowMotion(bool slowState)
    {
        if (slowState && !IsPaused)
        {
            slowMotionState = true;
            SetTimeScale(slowDownFactor);
            Start(FakeUpdate());
        }
    }

    public void StopSlowMotion()
    {
        StopRoutines();
        Time.PhysicsStep = Time.DefaultPhysicsStep;
        Time.Scale = IsPaused ? 0 : 1;
        mainTimeScale = 1;
        slowMotionState = false;
    }

    private IEnumerable<Wait> FakeUpdate()
    {
        while (slowMotionState)
        {
            yield return Wait.RealSeconds(RecoveryInterval);
            if (!IsPaused)
            {
                mainTimeScale = Maths.Clamp01(Time.Scale + (Time.DefaultPhysicsStep / slowDownFLength));
                SetTimeScale(mainTimeScale);
                slowMotionState = mainTimeScale < 1;
            }
        }
    }
}
