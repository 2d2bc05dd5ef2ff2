namespace Views;

/// <summary>A place on another screen where a promotion is shown. Its node is the slot's root.</summary>
public sealed class PromoSlot : Component
{
    public required Picture Image { get; init; }

    public required Button Button { get; init; }

    /// <summary>Only the large slot, which covers its screen, has one.</summary>
    public Button? CloseButton { get; init; }
}
