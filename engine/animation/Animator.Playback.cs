/*
 * Moves the current state on by one step and poses the nodes. Advance runs the state's behaviour,
 * mixes the pose, adds root motion, applies the constraints, raises the events passed and may go
 * on to the next state. Enter resets the counters and sets _entering, by which the next Advance
 * knows a new state and the present one sees that a listener has left the old.
 */
namespace Quivren.Engine;

public sealed partial class Animator
{
    private PoseMixer? _mixer;
    private bool _entering = true;
    private float _fadeSeconds;
    private float _secondsInState;

    private float FrameSeconds => OnRealTime ? Time.RealDelta : Time.Delta;

    private (Clip Low, Clip High, float Share) Blend => State.Pick(State.BlendBy is { } number ? Number(number) : 0);

    /// <summary>Moves on by that much of its own time and poses the nodes. The frame does this; so may a still picture.</summary>
    public void Advance(float seconds)
    {
        _mixer ??= new PoseMixer(graph, Node);
        RunBehaviour();
        var blend = Blend;
        var leading = blend.Share < 0.5f ? blend.Low : blend.High;
        float rate = Speed * (State.SpeedBy is { } number ? Number(number) : 1);
        // Progress counts rounds, not seconds: halfway between clips of 1 and 2 seconds a round
        // lasts 1.5, so 0.03 seconds at rate 1 add 0.02.
        float step = seconds * rate / MathF.Max(float.Lerp(blend.Low.Seconds, blend.High.Seconds, blend.Share), 1e-6f);
        float before = Progress;
        bool justEntered = _entering;
        _entering = false;
        Progress += step;
        _secondsInState += seconds * Speed;

        float phase = leading.Loops ? Maths.Wrap(Progress, 1) : Maths.Clamp01(Progress);
        _mixer.Show(blend, phase, _fadeSeconds > 0 ? Maths.SmoothStep(_secondsInState / _fadeSeconds) : 1);
        if (RootMotion)
        {
            // A loop uses the raw step, since its phase falls back at each wrap; a single play
            // stops travelling at its end.
            Node.LocalPosition += Node.LocalRotation * leading.Travel * (leading.Loops ? step : phase - Maths.Clamp01(before));
        }

        foreach (var constraint in Constraints)
        {
            constraint.Update(State, seconds);
        }

        // Events must lie strictly after the start, so a new state starts just below 0 to include
        // one at time 0.
        RaiseEvents(leading, justEntered ? -float.Epsilon : before);
        if (!_entering && Progress >= 1 && State.Then is { } next)
        {
            Play(next);
        }
    }

    internal void AdvanceFrame() => Advance(FrameSeconds);

    /// <summary>
    /// The loop drops animators that are no longer live, so enabling has to enlist again.
    /// </summary>
    protected override void OnEnabled() => Run.Current.State<AnimationLoop>().Enlist(this);

    private void Enter(ClipState state, float fadeSeconds)
    {
        // Before the first pose there is nothing to fade from.
        _fadeSeconds = _mixer is null ? 0 : fadeSeconds;
        _mixer?.BeginFade();
        State = state;
        Progress = _secondsInState = 0;
        _entering = true;
    }

    private void RunBehaviour()
    {
        if (!_behaviours.TryGetValue(State.Name, out var behaviour))
        {
            return;
        }

        if (_entering)
        {
            behaviour.OnStateEntered(this);
        }

        behaviour.OnStateFrame(this);
    }

    // Once a listener has changed the state, the old one's remaining events are void.
    private void RaiseEvents(Clip clip, float after)
    {
        for (int i = 0; i < clip.Events.Count && !_entering; i++)
        {
            var (seconds, name) = clip.Events[i];
            float due = seconds / MathF.Max(clip.Seconds, 1e-6f);
            // Finds the event's next round: due at 0.25 with 1.9 played, it moves on by 2 to 2.25.
            // One exactly at the start also moves on, so it is not raised twice.
            if (clip.Loops && after >= due)
            {
                due += MathF.Floor(after - due) + 1;
            }

            if (due > after && due <= Progress)
            {
                Guard.Try(_listeners.GetValueOrDefault(name));
            }
        }
    }
}
