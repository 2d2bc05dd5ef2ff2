namespace Views;

/// <summary>The widgets of the seven-day calendar.</summary>
public sealed class DailyRewardView : AnimatedView
{
    /// <summary>In the order of the days.</summary>
    public required IReadOnlyList<DailyRewardItemModel> dailyRewardItemsDataList { get; init; }

    /// <summary>For each day, the picture that pulses when it is today.</summary>
    public required IReadOnlyList<Picture> dailyRewardImages { get; init; }

    public required Button closeButton { get; init; }

    public required Button takeRewardButton { get; init; }

    /// <summary>The part of the take button whose colour pulses.</summary>
    public required Picture takeRewardImage { get; init; }

    public required CountDownManager countDownText { get; init; }
}
