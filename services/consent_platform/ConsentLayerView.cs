using Quivren.Engine.UI;

namespace Quivren.Services;

/// <summary>The controls of either consent layer, on the top node of its template.</summary>
public sealed class ConsentLayerView : Component
{
    private const float BottomMargin = 60;

    public required UiRect Panel { get; init; }

    public required Button AcceptAll { get; init; }

    public required Button DenyAll { get; init; }

    /// <summary>On the first layer only.</summary>
    public Button? MoreOptions { get; init; }

    /// <summary>On the second layer only, as are <see cref="Dismiss"/> and <see cref="Switches"/>.</summary>
    public Button? Save { get; init; }

    public Button? Dismiss { get; init; }

    public IReadOnlyDictionary<ConsentPurpose, Toggle> Switches { get; init; } = new Dictionary<ConsentPurpose, Toggle>();

    /// <summary>The dialog has one size; the layouts differ in whether it is centred or rests on the bottom edge.</summary>
    public void Place(ConsentLayout layout)
    {
        if (layout is ConsentLayout.Sheet or ConsentLayout.PopupAtBottom)
        {
            Panel.AnchorMin = Panel.AnchorMax = Panel.Pivot = new Vector2(0.5f, 0);
            Panel.Offset = new Vector2(0, layout == ConsentLayout.Sheet ? 0 : BottomMargin);
        }
    }

    /// <summary>Switched off at once, so that no second tap can land before it is gone.</summary>
    public void Close()
    {
        Node.Active = false;
        Node.Destroy();
    }
}
