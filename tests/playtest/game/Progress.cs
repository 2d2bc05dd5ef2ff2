using CorvaneGames.CarrowinModule;

namespace Quivren.Playtest;

/// <summary>What a player would miss if a save were lost.</summary>
/// <param name="Level">The one to be played next, from 1.</param>
/// <param name="Inventory">Every item that is owned, coins too, with its quantity.</param>
/// <param name="Equipment">The bow, armour and arrow in use.</param>
public sealed record Progress(int Level, string Inventory, string Equipment)
{
    public static Progress Now => new(
        PlayerData.LastPlayedLevel + 1,
        string.Join(' ', Carrowin.GetEntries().Where(entry => entry.Quantity > 0).Select(entry => $"{entry.Item.Id}={entry.Quantity}")),
        string.Join(' ', PlayerData.SelectedGun, PlayerData.SelectedArmor, PlayerData.SelectedArrow));
}
