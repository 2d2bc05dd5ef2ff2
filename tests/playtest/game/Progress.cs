using CorvaneGames.CarrowinModule;

namespace Quivren.Playtest;

/// <summary>What a player would miss if a save were lost.</summary>
/// <param name="Level">The one to be played next, from 1.</param>
/// <param name="Inventory">Every item that is owned, with its quantity; coins count what a won level is still owed.</param>
/// <param name="Equipment">The bow, armour and arrow in use.</param>
public sealed record Progress(int Level, string Inventory, string Equipment)
{
    public static Progress Now => new(
        PlayerData.LastPlayedLevel + 1,
        string.Join(' ', Carrowin.GetEntries().Select(entry => (entry.Item.Id, Quantity: entry.Quantity + Owed(entry.Item.Id)))
            .Where(entry => entry.Quantity > 0).Select(entry => $"{entry.Id}={entry.Quantity}")),
        string.Join(' ', PlayerData.SelectedGun, PlayerData.SelectedArmor, PlayerData.SelectedArrow));

    private static int Owed(string itemId) => itemId == GameManager.CoinKey ? PlayerData.UnpaidLevelReward : 0;
}
