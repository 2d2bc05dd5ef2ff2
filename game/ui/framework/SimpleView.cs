/*
 * Switches the content node on or off at once, and reports completion before Open or Close
 * returns.
 */
namespace Osterby.Views;

/// <summary>A view that opens and closes inside the call.</summary>
public class SimpleView : View
{
    public required SceneNode contentRoot { get; init; }

    protected override void Open(Action onComplete)
    {
        ToggleImmediate(true);
        // The callback finds the content already active.
        onComplete();
    }

    protected override void Close(Action onComplete)
    {
        ToggleImmediate(false);
        onComplete();
    }

    protected override void ToggleImmediate(bool state) => contentRoot.Active = state;
}
