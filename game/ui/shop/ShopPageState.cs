namespace Models;

/// <summary>A page's entries and the one in front. Two states are equal only if they hold the very same list.</summary>
public readonly record struct ShopPageState(List<ShopItemModel> items, string selectedItemId);
