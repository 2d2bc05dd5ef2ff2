using YamlDotNet.Serialization;

namespace CorvaneGames.CarrowinModule;

/// <summary>A kind of thing that the player can own. Games derive their item data from it.</summary>
public class Item
{
    public string id = "";
    public string title = "";
    public bool consumable;

    /// <summary>0 or less means unbounded.</summary>
    public int maxQuantity;

    [YamlIgnore]
    public string Id => id;

    [YamlIgnore]
    public string Title => title;

    [YamlIgnore]
    public virtual int MaxQuantity => maxQuantity;

    public static Item Create(string id, string title, int maxQuantity = 0) =>
        new() { id = id, title = title, maxQuantity = maxQuantity };

    public override string ToString() => $"Item id: {Id}\nTitle: {Title}\nMaxQuantity: {MaxQuantity}";
}
