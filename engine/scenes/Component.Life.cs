/*
 * Moves a component through its life by comparing what it has already heard with what its own
 * switch and its node now call for. Refresh is where creation, enabling and disabling are
 * delivered; the Enabled setter, the node and DestroyNow all go through it. Going live enlists the
 * component with the loop, which later calls back into Hear.
 */
namespace Quivren.Engine;

public abstract partial class Component
{
    private bool _created;
    private bool _dying;
    private bool _hadFirstFrame;

    /// <summary>The loop's lists that hold this component.</summary>
    internal Callbacks Listed { get; set; }

    /// <summary>Takes this component off its node inside the call.</summary>
    public void DestroyNow()
    {
        if (_dying)
        {
            return;
        }

        // Set first, so that Refresh finds the component no longer live and delivers OnDisabled,
        // and a callback that destroys it again returns at once.
        _dying = true;
        Refresh();
        if (_created)
        {
            Guard.Try(this, static self => self.OnDestroyed());
        }

        IsGone = true;
        StopRoutines();
        Node.Detach(this);
    }

    internal void AttachTo(SceneNode node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{this} is on a node already.");

    /// <summary>Delivers whatever callbacks bring the component in line with its own and its node's state.</summary>
    internal void Refresh()
    {
        if (_node is null)
        {
            return;
        }

        if (!_created && !_dying && _node.IsActiveInScene)
        {
            _created = true;
            Guard.Try(this, static self => self.OnCreated());
        }

        // Worked out only after OnCreated, which may have switched the component off or destroyed
        // it.
        bool live = Enabled && !_dying && _node.IsActiveInScene;
        if (live && !IsLive)
        {
            IsLive = true;
            _node.Run.Components.Enlist(this, _hadFirstFrame);
            Guard.Try(this, static self => self.OnEnabled());
        }
        else if (!live && IsLive)
        {
            IsLive = false;
            Guard.Try(this, static self => self.OnDisabled());
        }

        if (!_node.IsActiveInScene)
        {
            StopRoutines();
        }
    }

    internal void Hear(Callbacks callback)
    {
        switch (callback)
        {
            case Callbacks.FirstFrame:
                // Set before the callback runs, so an OnFirstFrame that throws or disables the
                // component is not delivered twice.
                _hadFirstFrame = true;
                Node.Run.Components.Enlist(this, hadFirstFrame: true);
                OnFirstFrame();
                break;
            case Callbacks.PhysicsStep:
                OnPhysicsStep();
                break;
            case Callbacks.Frame:
                OnFrame();
                break;
            case Callbacks.LateFrame:
                OnLateFrame();
                break;
        }
    }

    internal void HearFocus(bool focused) => OnFocusChanged(focused);

    internal void HearPause(bool paused) => OnPauseChanged(paused);

    internal void HearQuit() => OnQuit();
}
