/*
 * Holds the canvases sorted by Order, which drawing walks forwards and the pointer search
 * backwards. Canvases enter when enabled and leave when disabled.
 */
namespace Quivren.Engine.UI;

/// <summary>A run's live canvases, and the UI's place in the frame.</summary>
internal sealed class CanvasSet
{
    public CanvasSet()
    {
        Run.Current.On(FramePhase.Input, Pointer.Update);
        Run.Current.On(FramePhase.Layout, LayOut);
    }

    public static CanvasSet Current => Run.Current.State<CanvasSet>();

    /// <summary>From back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public PointerTracker Pointer { get; } = new();

    public float BottomInset { get; set; }

    /// <summary>
    /// Equal orders keep their arrival: with 0, 0, 5 a new 0 goes to index 2. With no match, -1 + 1
    /// puts it first.
    /// </summary>
    public void Add(Canvas canvas) => Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    private void LayOut()
    {
        foreach (var canvas in Canvases)
        {
            canvas.LayOut(includeInactive: false);
        }
    }
}
