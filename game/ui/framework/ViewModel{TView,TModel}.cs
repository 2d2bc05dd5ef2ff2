/*
 * Ties the view's open and closed states to binding and to the shared activation events.
 * Initialize must come first, since it makes the model that Bind may read. Open binds as soon as
 * the opening has started, while Close unbinds only when the closing has ended; the immediate pair
 * does all its work in one go and runs no kept callback.
 */
namespace Osterby.Core;

/// <summary>A screen that owns its view and makes its model.</summary>
public abstract class ViewModel<TView, TModel> : ViewModel
    where TView : View
    where TModel : class, new()
{
    public required TView view { get; init; }

    public TView View => view;

    public override bool IsOpen => view.CanClose;

    /// <summary>Made by <see cref="Initialize"/>; it lives as long as the scene.</summary>
    public TModel Model
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been initialised.");
        set;
    }

    public override void Initialize()
    {
        Model = new TModel();
        view.ToggleView(false);
    }

    public override void Open(Action? callback = null)
    {
        if (view.CanOpen)
        {
            RaiseActivated();
            view.OnOpened(callback);
            view.Open();
            Bind();
        }
    }

    public override void Close(Action? callback = null)
    {
        if (view.CanClose)
        {
            // Registered while the view still counts as open, because OnClosed would run it at
            // once on a closed one.
            view.OnClosed(() =>
            {
                Unbind();
                RaiseDeactivated();
                callback?.Invoke();
            });
            view.Close();
        }
    }

    public void OpenImmediate()
    {
        if (view.CanOpen)
        {
            Bind();
            RaiseActivated();
            view.ToggleView(true);
        }
    }

    public void CloseImmediate()
    {
        if (view.CanClose)
        {
            Unbind();
            view.ToggleView(false);
            RaiseDeactivated();
        }
    }
}
