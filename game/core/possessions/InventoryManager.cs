namespace Managers;

/// <summary>The game's words for the inventory module. The coin balance is an item like any other.</summary>
public sealed class InventoryManager : SingletonBehaviour<InventoryManager>
{
    public void Initialize() => OldCoinsToCarroWin();

    /// <summary>
    /// Sets each quantity below 0 back to 0, with a warning. The inventory's own rules let one through, but no play leaves
    /// one: it comes of a damaged or edited store, and the coin counter would show it.
    /// </summary>
    public void RepairNegativeQuantities()
    {
        foreach (var entry in Carrowin.GetEntries().Where(entry => entry.Quantity < 0).ToList())
        {
            Log.Warning(FormattableString.Invariant(
                $"The inventory held {entry.Quantity} of \"{entry.Item.Id}\", which no play can leave, so it holds 0 now."));
            Carrowin.SetOwnedQuantity(entry.Item.Id, 0);
        }
    }

    /// <summary>Gives an inventory without coins the balance that the preferences hold: a new player's purse.</summary>
    public void OldCoinsToCarroWin()
    {
        try
        {
            if (!CheckInventory(GameManager.CoinKey))
            {
                AddCoin(PlayerData.Coin);

                // An inventory forgets an item that runs out, so a player who spent every coin would get the purse again.
                if (CheckInventory(GameManager.CoinKey))
                {
                    PlayerData.Coin = 0;
                }
            }

            if (CheckInventory(CarrowinItemIds.QeWeaponDefault))
            {
                RemoveItem(CarrowinItemIds.QeWeaponDefault, 1);
                AddItem(CarrowinItemIds.QeWeaponDefault, 1);
            }
        }
        catch (Exception exception)
        {
            Log.Warning(exception.ToString());
        }
    }

    public void AddItem(string itemId, int quantity)
    {
        try
        {
            if (quantity != 0)
            {
                Carrowin.AddItem(itemId, quantity);
            }
        }
        catch (Exception)
        {
            Log.Warning("Can not add carrowin, item id : " + itemId);
        }
    }

    /// <summary>Adds one and answers true, unless the item is held already.</summary>
    public bool AddItemIfNotExist(string id)
    {
        bool missing = !CheckInventory(id);
        AddItem(id, missing ? 1 : 0);
        return missing;
    }

    /// <summary>The item of that id, if it is held.</summary>
    public ItemData? GetItemData(string itemId) => CheckInventory(itemId) ? ItemDatabase.Find<ItemData>(itemId) : null;

    public int GetQuantity(string itemId) => Carrowin.GetOwnedQuantity(itemId);

    public bool CheckInventory(string itemId) => Carrowin.HasItem(itemId);

    /// <summary>Removes that many, if the item is held. The answer is always false and says nothing.</summary>
    public bool RemoveItem(string itemId, int quantity)
    {
        if (CheckInventory(itemId))
        {
            Carrowin.RemoveItem(itemId, quantity);
        }

        return false;
    }

    public void AddCoin(int quantity) => AddItem(GameManager.CoinKey, quantity);

    public void RemoveCoin(int quantity) => RemoveItem(GameManager.CoinKey, quantity);

    public int GetCoin() => GetQuantity(GameManager.CoinKey);
}
