/*
 * Raises one shared event when an unselected tab is tapped, and takes its marked look from
 * outside. A tap swaps the picture and sends the page; the shop screen changes the model's page,
 * and SetSelectedWithoutNotify, the only place where selected changes, is then called on its tabs.
 * The listeners live in the current run's state, not in a static field.
 */
using CorvaneGames.VibrationModule;

namespace Views;

/// <summary>One of the shop's tabs. It only asks for its page: the screen marks it selected.</summary>
public sealed class ShopCategoryButton : Component, ITappable
{
    private const float UnselectedLabelHeight = -15;

    public static event Action<ShopItemCategory>? TabSelected
    {
        add => Shared.TabSelected += value;
        remove => Shared.TabSelected -= value;
    }

    public ButtonType buttonType { get; init; } = ButtonType.CategoryChangeButton;

    public required ShopItemCategory tabPage { get; init; }

    public required Picture buttonImage { get; init; }

    public required Sprite normalSprite { get; init; }

    public required Sprite selectedSprite { get; init; }

    public bool selected { get; private set; }

    public ShopItemCategory Page => tabPage;

    private static Listeners Shared => Run.Current.State<Listeners>();

    public void OnTap(PointerEvent tap)
    {
        if (!selected)
        {
            buttonImage.Sprite = selectedSprite;
            Shared.TabSelected?.Invoke(tabPage);
            VibrationManager.Haptic(VibrationType.Selection);
            AudioManager.Instance.ButtonClick(buttonType);
        }
    }

    public void SetSelectedWithoutNotify(bool state)
    {
        selected = state;
        buttonImage.Sprite = state ? selectedSprite : normalSprite;
        // A tab without a label skips this step; an inactive label is still moved.
        if (Node.FindBelow<Label>(includeInactive: true)?.Rect is { } label)
        {
            label.Offset = label.Offset with { Y = state ? 0 : UnselectedLabelHeight };
        }
    }

    private sealed class Listeners
    {
        public Action<ShopItemCategory>? TabSelected { get; set; }
    }
}
