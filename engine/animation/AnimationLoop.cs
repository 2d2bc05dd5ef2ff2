namespace Quivren.Engine;

/// <summary>Advances a run's live animators, in the order of enabling.</summary>
internal sealed class AnimationLoop
{
    private readonly List<Animator> _animators = [];

    public AnimationLoop() => Run.Current.On(FramePhase.Animation, Advance);

    public void Enlist(Animator animator)
    {
        if (!_animators.Contains(animator))
        {
            _animators.Add(animator);
        }
    }

    // By index: an event may bring a new animator to life.
    private void Advance()
    {
        for (int i = 0; i < _animators.Count; i++)
        {
            if (_animators[i].IsLive)
            {
                Guard.Try(_animators[i], static animator => animator.AdvanceFrame());
            }
        }

        _animators.RemoveAll(static animator => !animator.IsLive);
    }
}
