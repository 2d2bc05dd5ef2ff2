using CorvaneGames.VaultryModule;

namespace CorvaneGames.CarrowinModule;

/// <summary>
/// The inventory: how many of each catalogued item the player owns. Until it is ready it is empty and ignores changes.
/// </summary>
public sealed class Carrowin : Module<Carrowin, CarrowinConfig, CarrowinDebugger>
{
    public const string DefaultVaultryID = "carrowin";
    public const string InventoryKey = "inventory";

    /// <summary>Reserved; nothing is stored under it.</summary>
    public const string SlotsKey = "inventorySlots";

    /// <summary>What the store keeps the inventory under.</summary>
    public static StoreKey<InventoryPayload> Inventory { get; } = new(InventoryKey);

    /// <summary>The store that the default data store keeps the inventory in. Every save of it holds the inventory.</summary>
    public static GuardedStore Saved { get; } = new(DefaultVaultryID) { Keys = [Inventory], AlwaysHeld = [Inventory] };

    private readonly OrderedDictionary<string, ItemEntry> _inventory = [];
    private ICarrowinDataStore _dataStore = DefaultDataStore.Instance;
    private Vaultry? _store;
    private Action<string, int>? _itemAdded;
    private Action<string, int>? _itemRemoved;

    /// <summary>With the item's id and the amount asked for; for an item not owned before, the amount stored.</summary>
    public static event Action<string, int>? ItemAdded
    {
        add => Instance._itemAdded += value;
        remove => Instance._itemAdded -= value;
    }

    /// <summary>With the item's id and the amount that was really removed.</summary>
    public static event Action<string, int>? ItemRemoved
    {
        add => Instance._itemRemoved += value;
        remove => Instance._itemRemoved -= value;
    }

    public static bool HasItem(string? itemId) => GetOwnedQuantity(itemId) > 0;

    public static int GetOwnedQuantity(string? itemId) => Owned(itemId)?.Quantity ?? 0;

    public static bool IsMaxCapacity(string? itemId) =>
        Owned(itemId) is { Item.MaxQuantity: > 0 } entry && entry.Quantity >= entry.Item.MaxQuantity;

    public static IEnumerable<ItemEntry> GetEntries() => Instance.Ready ? Instance._inventory.Values : [];

    public static void AddItem(string itemId, int quantity = 1)
    {
        if (!Instance.Ready || ItemDatabase.Find<Item>(itemId) is not { } item)
        {
            return;
        }

        if (Owned(itemId) is { } entry)
        {
            entry.Quantity = Bounded(item, (long)entry.Quantity + quantity);
        }
        else
        {
            quantity = Bounded(item, quantity);
            Instance._inventory[itemId] = new ItemEntry(item, quantity);
        }

        Instance._itemAdded?.Invoke(itemId, quantity);
        SaveIfAutomatic();
    }

    /// <summary>Removes that many, whatever the sign. An entry that reaches 0 stays in the inventory.</summary>
    public static void RemoveItem(string itemId, int quantity = 1)
    {
        if (Owned(itemId) is not { } entry)
        {
            return;
        }

        int before = entry.Quantity;
        entry.Quantity = (int)Math.Max(0, before - Math.Abs((long)quantity));
        Instance._itemRemoved?.Invoke(itemId, before - entry.Quantity);
        SaveIfAutomatic();
    }

    public static void SetOwnedQuantity(string itemId, int quantity)
    {
        int current = GetOwnedQuantity(itemId);
        if (quantity < current)
        {
            RemoveItem(itemId, current - quantity);
        }
        else if (quantity > current)
        {
            AddItem(itemId, quantity - current);
        }
    }

    public static void Save()
    {
        if (Instance is not { Ready: true, _store: { } store })
        {
            return;
        }

        var entries = Instance._inventory.Select(pair => new InventoryEntry(pair.Key, pair.Value.Quantity));
        store.Set(Inventory, new InventoryPayload([.. entries]));
        if (!Config.AutoSave)
        {
            store.Save();
        }
    }

    /// <summary>Starts the inventory in another store than the default one.</summary>
    public void Initialize(ICarrowinDataStore dataStore)
    {
        _dataStore = dataStore;
        Initialize();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _store = _dataStore.GetVaultry(error => Logger.Error($"Error loading carrowin vaultry: {error}"));
        foreach (var stored in _store.Get(Inventory, new InventoryPayload([])).Items)
        {
            if (ItemDatabase.Find<Item>(stored.ItemId) is { } item)
            {
                Logger.Debug("Load inventory entry: {0} - {1}", stored.ItemId, stored.Quantity);
                _inventory[stored.ItemId] = new ItemEntry(item, stored.Quantity);
            }
            else
            {
                // Not through the module's logger, whose flags may hide warnings: the entry is gone at the next save.
                Log.Warning(FormattableString.Invariant(
                    $"The inventory holds {stored.Quantity} of \"{stored.ItemId}\", which the catalogue does not list, so they are dropped."));
            }
        }

        if (!Config.AutoSave)
        {
            GlobalEventsManager.Save.Subscribe(Save);
        }

        setResult(InitializationResult.Initialized);
    }

    private static ItemEntry? Owned(string? itemId) =>
        Instance.Ready && itemId is not null && Instance._inventory.TryGetValue(itemId, out var entry) ? entry : null;

    private static int Bounded(Item item, long quantity) =>
        (int)(item.MaxQuantity > 0 ? Math.Clamp(quantity, 0, item.MaxQuantity) : Math.Clamp(quantity, int.MinValue, int.MaxValue));

    private static void SaveIfAutomatic()
    {
        if (Config.AutoSave)
        {
            Save();
        }
    }
}
