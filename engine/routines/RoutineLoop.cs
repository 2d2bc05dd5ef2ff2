/*
 * Keeps routines in a list, resumes them by frame or physics step, and drops finished ones after
 * the frame's pass.
 */
namespace Quivren.Engine;

/// <summary>Resumes a run's routines in the order they were started.</summary>
internal sealed class RoutineLoop
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(Run.Current.Clock);
    }

    public void Resume(Clock clock)
    {
        for (int i = 0; i < _routines.Count; i++)
        {
            _routines[i].ResumeIfDue(clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumeAfterPhysicsStep()
    {
        // The count is fixed first, so a routine started during this pass, already run to its
        // first wait, is not resumed again.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForPhysicsStep)
            {
                _routines[i].Resume(Run.Current.Clock);
            }
        }
    }
}
