namespace Quivren.Engine;

public sealed partial class Run
{
    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];

    /// <summary>A frame is about to begin. For measuring frames: systems use <see cref="On"/>.</summary>
    public event Action? Stepping;

    /// <summary>Has <paramref name="work"/> done in every frame from now on. Systems call this when they are first used.</summary>
    public void On(FramePhase phase, Action work) => _phases[(int)phase].Add(work);

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        using var scope = _mainThread.Enter();
        Stepping?.Invoke();
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        _mainThread.RunQueued();
        Scenes.AdvanceLoads();
        Do(FramePhase.Input);
        Components.RunFirstFrames();

        while (Clock.BeginPhysicsStep())
        {
            Do(FramePhase.BeforePhysicsStep);
            Components.RunPhysicsStep();
            Do(FramePhase.PhysicsStep);
            Routines.ResumeAfterPhysicsStep();
        }

        Do(FramePhase.AfterPhysics);
        Components.RunFrame();
        Routines.Resume(Clock);
        Do(FramePhase.Tweens);
        Components.RunFirstFrames();
        Do(FramePhase.Animation);
        Do(FramePhase.AfterAnimation);
        Components.RunLateFrame();
        Do(FramePhase.Cameras);
        Do(FramePhase.Effects);
        Do(FramePhase.Layout);
        Do(FramePhase.Draw);
        Scenes.DestroyDue(Clock.Game);
        Do(FramePhase.End);
    }

    private void Do(FramePhase phase)
    {
        // By index: a system may be first used, and so join the list, in the middle of its phase.
        var work = _phases[(int)phase];
        for (int i = 0; i < work.Count; i++)
        {
            Guard.Try(work[i]);
        }
    }
}
