namespace Quivren.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneNode"/>. It hears <see cref="OnCreated"/> the first time its node is active,
/// then <see cref="OnEnabled"/>, <see cref="OnFirstFrame"/>, the step and frame callbacks, and at last
/// <see cref="OnDisabled"/> and <see cref="OnDestroyed"/>. What a callback throws is logged.
/// </summary>
public abstract partial class Component
{
    private SceneNode? _node;
    private List<Routine>? _routines;

    public SceneNode Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    /// <summary>Whether it hears step and frame callbacks. Its routines run either way.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node, and not destroyed.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Destroyed, by itself or with its node.</summary>
    public bool IsGone { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> to their first wait now. They end when the node is switched off or this is destroyed.
    /// </summary>
    public Routine Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsGone || !Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        Node.Run.Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="wait"/>, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        if (_routines is { Count: > 0 } running)
        {
            _routines = null;
            running.ForEach(static routine => routine.Stop());
        }
    }

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Destroy() => Node.Run.Scenes.DestroyLater(this);

    public override string ToString() => $"{_node?.Name} ({GetType().Name})";

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step or frame callback, when everything made with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation; before the cameras.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Heard only by a component that heard <see cref="OnCreated"/>.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }
}
