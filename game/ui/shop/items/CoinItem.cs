namespace Models;

/// <summary>A coin pack. It is paid out when it is got, and so never owned.</summary>
public sealed class CoinItem : ItemData
{
    public int Amount { get; init; }

    public Sprite? itemRarity { get; init; }

    /// <summary>Adds the coins of that many packs to the balance, and shows it.</summary>
    public void PayOut(int packs = 1)
    {
        InventoryManager.Instance.AddCoin(Amount * packs);
        TopBarModel.Current.ShowBalance();
    }
}
