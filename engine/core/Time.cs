namespace Quivren.Engine;

/// <summary>The current run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>Game time since launch.</summary>
    public static float Game => (float)Run.Current.Clock.Game;

    /// <summary>Real time since launch, as of the start of this frame.</summary>
    public static float Real => (float)Run.Current.Clock.Real;

    /// <summary>The game time of this frame or, inside a physics step, of the step.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    public static float RealDelta => Run.Current.Clock.RealDelta;

    public static long Frame => Run.Current.Clock.Frame;

    /// <summary>Game seconds to a real second, from the next frame on; 0 stops the game.</summary>
    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }

    /// <summary>The game time between two physics steps.</summary>
    public static float PhysicsStep
    {
        get => Run.Current.Clock.PhysicsStep;
        set => Run.Current.Clock.PhysicsStep = value;
    }

    /// <summary>The frames a second that the window should aim for.</summary>
    public static int TargetFrameRate
    {
        get => Run.Current.Clock.TargetFrameRate;
        set => Run.Current.Clock.TargetFrameRate = value;
    }

    public static DateTime UtcNow => Run.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in the run's time zone, which need not be the machine's; its kind is unspecified.</summary>
    public static DateTime LocalNow => Run.Current.Options.WallClock.GetLocalNow().DateTime;
}
