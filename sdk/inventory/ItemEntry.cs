namespace CorvaneGames.CarrowinModule;

/// <summary>How many of an item the player owns.</summary>
public sealed class ItemEntry(Item item, int quantity)
{
    public int Quantity { get; internal set; } = quantity;

    public Item Item => item;
}
