namespace Quivren.Engine.UI;

/// <summary>A switch that each tap flips.</summary>
public sealed class Toggle : Widget, ITappable
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the switch is on.</summary>
    public SceneNode? Mark { get; init; }

    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    void ITappable.OnTap(PointerEvent tap) => IsOn = !IsOn;

    protected override void OnLateFrame() => Mark?.Active = IsOn;
}
