using CorvaneGames.CarrowinModule;

namespace Models;

/// <summary>Something that the shop sells.</summary>
public class ItemData : Item
{
    public string spritePath { get; set; } = "";

    public Enumerations.Type itemType { get; set; }

    /// <summary>How many rewarded videos unlock it.</summary>
    public int rewardValue { get; set; }

    /// <summary>Whether the player has come far enough for it. The shop works this out anew in each run.</summary>
    public bool CanBuy { get; set; }

    public Sprite? getSprite() => Assets.Find<Sprite>(spritePath);
}
