namespace Quivren.Engine;

/// <summary>A method that is resumed on later frames; see <see cref="Component.Start"/>. What it throws is logged and ends it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _dueAt;

    internal Routine(IEnumerable<Wait> steps) => _steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForPhysicsStep => IsRunning && _wait.Kind == WaitKind.PhysicsStep;

    /// <summary>Calls <paramref name="action"/> after <paramref name="wait"/>, whatever becomes of the scenes meanwhile.</summary>
    public static Routine After(Wait wait, Action action)
    {
        var routine = new Routine(Steps());
        Run.Current.Routines.Start(routine);
        return routine;

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>It is not resumed again. A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(Clock clock)
    {
        if (IsRunning && clock.Frame > _waitingSinceFrame && IsDue(clock))
        {
            Resume(clock);
        }
    }

    internal void Resume(Clock clock)
    {
        try
        {
            IsRunning = _steps.MoveNext() && IsRunning;
            _wait = _steps.Current;
            _waitingSinceFrame = clock.Frame;
            _dueAt = _wait.Duration + (_wait.Kind == WaitKind.RealTime ? clock.Real : clock.Game);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsDue(Clock clock)
    {
        try
        {
            return _wait.Kind switch
            {
                WaitKind.NextFrame => true,
                WaitKind.GameTime => clock.Game >= _dueAt,
                WaitKind.RealTime => clock.Real >= _dueAt,
                _ => _wait.Condition?.Invoke() ?? false,
            };
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
