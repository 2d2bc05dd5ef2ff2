/*
 * Motions add themselves when constructed, and the tween phase advances them in the order they
 * were made, then drops the dead. Killing only clears a flag, so a callback may kill motions while
 * the list is being walked.
 */
namespace Quivren.Engine;

/// <summary>A run's living tweens and path motions.</summary>
internal sealed class MotionLoop
{
    private readonly Run _run = Run.Current;
    private readonly List<Motion> _motions = [];

    public MotionLoop() => _run.On(FramePhase.Tweens, Update);

    public void Add(Motion motion) => _motions.Add(motion);

    public void KillAllOf(object target)
    {
        foreach (var motion in _motions)
        {
            if (motion.Target == target)
            {
                motion.Kill();
            }
        }
    }

    public bool Moves(object target) => _motions.Exists(motion => motion.IsAlive && motion.Target == target);

    private void Update()
    {
        // What a callback starts here begins in the next frame.
        for (int i = 0, count = _motions.Count; i < count; i++)
        {
            _motions[i].Update(_run.Clock);
        }

        // Removal waits until the pass is over, because it would shift the indices used above.
        _motions.RemoveAll(static motion => !motion.IsAlive);
    }
}
