namespace Osterby.Core;

/// <summary>A screen as <see cref="UIModule"/> knows it. It is connected to its widgets only while it is open.</summary>
public abstract class ViewModel : Component
{
    private readonly Stack<Action> _undo = [];

    /// <summary>Some screen starts to open.</summary>
    public static event Action<ViewModel>? Activated
    {
        add => Shared.Activated += value;
        remove => Shared.Activated -= value;
    }

    /// <summary>Some screen has finished closing.</summary>
    public static event Action<ViewModel>? Deactivated
    {
        add => Shared.Deactivated += value;
        remove => Shared.Deactivated -= value;
    }

    /// <summary>Open and at rest: neither opening nor closing.</summary>
    public abstract bool IsOpen { get; }

    private static Listeners Shared => Run.Current.State<Listeners>();

    public abstract void Initialize();

    public abstract void Bind();

    /// <summary>Undoes what was set up through <c>Watch</c> and the <c>On</c> methods since the last time.</summary>
    public virtual void Unbind()
    {
        while (_undo.TryPop(out var undo))
        {
            undo();
        }
    }

    /// <summary>Does nothing, and drops the callback, unless the screen is closed and at rest.</summary>
    public abstract void Open(Action? callback = null);

    /// <summary>Does nothing, and drops the callback, unless the screen is open and at rest.</summary>
    public abstract void Close(Action? callback = null);

    protected void RaiseActivated() => Shared.Activated?.Invoke(this);

    protected void RaiseDeactivated() => Shared.Deactivated?.Invoke(this);

    /// <summary>Follows a value until the screen unbinds, beginning with a call for the present one.</summary>
    protected void Watch<T>(Subject<T> subject, Subject<T>.SubscriptionCallback changed)
    {
        subject.Subscribe(changed);
        OnUnbind(() => subject.Unsubscribe(changed));
    }

    /// <inheritdoc cref="Watch{T}(Subject{T}, Subject{T}.SubscriptionCallback)"/>
    protected void Watch<T>(Subject<T> subject, Action<T> changed) => Watch(subject, (_, value) => changed(value));

    /// <summary>Listens to a button until the screen unbinds.</summary>
    protected void OnClick(Button button, Action clicked)
    {
        button.Clicked += clicked;
        OnUnbind(() => button.Clicked -= clicked);
    }

    /// <summary>Sets a switch, and listens to it until the screen unbinds.</summary>
    protected void OnToggle(ModernToggleElement toggle, bool state, Action<bool> changed)
    {
        toggle.Set(state);
        toggle.StateChanged += changed;
        OnUnbind(() => toggle.StateChanged -= changed);
    }

    protected void OnUnbind(Action undo) => _undo.Push(undo);

    private sealed class Listeners
    {
        public Action<ViewModel>? Activated { get; set; }

        public Action<ViewModel>? Deactivated { get; set; }
    }
}
