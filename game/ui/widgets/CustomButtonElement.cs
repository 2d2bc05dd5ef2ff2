namespace Views;

/// <summary>A button that swaps whole nodes to show whether it can be pressed.</summary>
public sealed class CustomButtonElement : Component, ITappable
{
    public event Action? onClick;

    /// <summary>Shown while the button is off.</summary>
    public IReadOnlyList<SceneNode> blackens { get; init; } = [];

    /// <summary>Shown while the button is on.</summary>
    public IReadOnlyList<SceneNode> lightens { get; init; } = [];

    public bool interactable { get; private set; } = true;

    bool ITappable.Interactable => interactable;

    public void SetInteractable(bool state)
    {
        if (state == interactable)
        {
            return;
        }

        interactable = state;
        foreach (var node in blackens)
        {
            node.Active = !state;
        }

        foreach (var node in lightens)
        {
            node.Active = state;
        }
    }

    void ITappable.OnTap(PointerEvent tap) => onClick?.Invoke();
}
