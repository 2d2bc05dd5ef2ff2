namespace CorvaneGames.CarrowinModule;

/// <summary>The catalogue. It can be read before the inventory is ready, and is empty without a configuration.</summary>
public static class ItemDatabase
{
    public static List<Item> GetItems() => [.. Carrowin.ConfigOrNull?.ItemDatabase.Values.AsEnumerable() ?? []];

    public static T? Find<T>(string? id)
        where T : Item =>
            id is not null && Carrowin.ConfigOrNull?.ItemDatabase.TryGetValue(id, out var item) == true ? item as T : null;

    public static List<Item> Filter(Func<Item, bool>? predicate = null) => Filter<Item>(predicate);

    public static List<T> Filter<T>(Func<T, bool>? predicate = null)
        where T : Item => [.. GetItems().OfType<T>().Where(predicate ?? (_ => true))];
}
