using MessagePack;

namespace CorvaneGames.CarrowinModule;

/// <summary>The stored form of an <see cref="ItemEntry"/>.</summary>
[MessagePackObject]
public sealed record InventoryEntry([property: Key(0)] string ItemId, [property: Key(1)] int Quantity)
{
    public override string ToString() => $"item: {ItemId}; quantity: {Quantity}";
}
