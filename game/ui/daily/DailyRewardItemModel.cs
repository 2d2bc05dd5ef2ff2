namespace Models;

/// <summary>One day's card in the calendar. The picture on its own node is its background.</summary>
public sealed class DailyRewardItemModel : Component
{
    public required DailyRewardItemData? DailyRewardItemData { get; init; }

    /// <summary>The mark of a reward that has been taken.</summary>
    public required Picture OkImage { get; init; }

    public required Label InfoText { get; init; }

    public Picture? Thumbail { get; init; }

    public required SceneNode GlowFXObject { get; init; }

    /// <summary>Shown on the present day's card.</summary>
    public SceneNode? TodayMark { get; init; }

    /// <summary>Greys the card and puts its glow out, or the reverse; the mark shows only when the reward was taken.</summary>
    public void ShowSpent(bool spent, bool taken)
    {
        Node.Get<Picture>().Color = spent ? Color.White.Shaded(0.5f) : Color.White;
        OkImage.Node.Active = taken;
        GlowFXObject.Active = !spent;
    }

    public void ShowReward()
    {
        if (DailyRewardItemData is { rewardedItem: { } item })
        {
            Thumbail?.Sprite = item.getSprite();
            InfoText.Text = LocalizationManager.Instance.GetLocalizationWordByWord(item.title);
        }
        else if (DailyRewardItemData is { } coins)
        {
            InfoText.Text = "+" + ShownNumbers.Money(coins.coinReward);
        }
    }
}
