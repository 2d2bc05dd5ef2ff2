namespace Osterby.Core;

/// <summary>Shows and hides a screen's widgets: closed, opening, open, closing, and round again.</summary>
public abstract class View : Component
{
    private bool _isOpeningOrClosing;
    private bool _isOpened;
    private Action? _onOpened;
    private Action? _onClosed;

    public bool CanOpen => !_isOpeningOrClosing && !_isOpened;

    public bool CanClose => _isOpened && !_isOpeningOrClosing;

    public bool IsActive => _isOpened || _isOpeningOrClosing;

    public void Open()
    {
        if (CanOpen)
        {
            _isOpeningOrClosing = true;
            Open(() =>
            {
                (_isOpeningOrClosing, _isOpened) = (false, true);
                Opened();
            });
        }
    }

    public void Close()
    {
        if (CanClose)
        {
            _isOpeningOrClosing = true;
            Close(() =>
            {
                (_isOpeningOrClosing, _isOpened) = (false, false);
                Closed();
            });
        }
    }

    /// <summary>Jumps between open and closed. Ignored while the view is opening or closing.</summary>
    public void ToggleView(bool state)
    {
        if (!_isOpeningOrClosing)
        {
            ToggleImmediate(state);
            _isOpened = state;
        }
    }

    /// <summary>Keeps the callback for the next opening; it also runs now if the view is open.</summary>
    public void OnOpened(Action? callback)
    {
        _onOpened = callback;
        if (_isOpened)
        {
            callback?.Invoke();
        }
    }

    /// <summary>Keeps the callback for the next closing; it also runs now if the view is closed.</summary>
    public void OnClosed(Action? callback)
    {
        _onClosed = callback;
        if (!_isOpened)
        {
            callback?.Invoke();
        }
    }

    protected abstract void Open(Action onComplete);

    protected abstract void Close(Action onComplete);

    protected abstract void ToggleImmediate(bool state);

    protected virtual void Opened() => Interlocked.Exchange(ref _onOpened, null)?.Invoke();

    protected virtual void Closed() => Interlocked.Exchange(ref _onClosed, null)?.Invoke();
}
