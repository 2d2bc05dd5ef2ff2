using MessagePack;

namespace CorvaneGames.CarrowinModule;

/// <summary>The stored form of the whole inventory.</summary>
[MessagePackObject]
public sealed record InventoryPayload([property: Key(0)] List<InventoryEntry> Items);
