namespace Managers;

/// <summary>Holds the settings of each kind of equipment.</summary>
public sealed class ItemManager : SingletonBehaviour<ItemManager>
{
    public Dictionary<ItemType, ItemSettings> itemSettings { get; init; } = [];

    public ItemSettings? GetItemSettings(ItemType itemType) => itemSettings.GetValueOrDefault(itemType);
}
