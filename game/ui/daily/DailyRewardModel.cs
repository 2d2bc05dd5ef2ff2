namespace Models;

/// <summary>
/// The calendar of daily rewards. It is worked out once, at the start: a day that passes in play counts from the next.
/// </summary>
public sealed class DailyRewardModel
{
    private const int CalendarDays = 7;

    private readonly DailyRewardViewModel _viewModel = UIModule.Instance.Get<DailyRewardViewModel>();
    private readonly DateTime _currentPlayDate = Time.LocalNow;
    private DateTime _firstPlayDate;

    public DailyRewardModel()
    {
        DailyRewardItems = _viewModel.View.dailyRewardItemsDataList.Index().ToDictionary(day => day.Index + 1, day => day.Item);

        // A date that cannot be read counts as never set.
        if (!PlayerData.IsFirstDay && StoredDate.Read(PlayerData.FirstPlayDate) is { } first
            && StoredDate.Read(PlayerData.LastPlayDate) is { } last)
        {
            _firstPlayDate = first;
            MoveOn(daysAway: DaysSince(last));
        }
        else
        {
            StartCalendar();
        }

        PlayedDay = DaysSince(_firstPlayDate) + 1;
        if (PlayedDay <= CalendarDays && DailyRewardItems.TryGetValue(PlayedDay, out var today))
        {
            TodayItem = new Subject<DailyRewardItemModel>(today);
        }
    }

    /// <summary>The cards by day, from 1.</summary>
    public IReadOnlyDictionary<int, DailyRewardItemModel> DailyRewardItems { get; }

    /// <summary>Nothing when today has no card, as after the clock was set back.</summary>
    public Subject<DailyRewardItemModel>? TodayItem { get; }

    /// <summary>Today's number in the calendar, from 1.</summary>
    public int PlayedDay { get; }

    public Action? CloseAction { get; set; }

    public DailyRewardItemModel? GetTodaysReward() => TodayItem?.Value;

    public void Open() => _viewModel.Open();

    public void Close() => _viewModel.Close(CloseAction);

    public void DailyRewardReset()
    {
        Log.Info("Daily reward reset");
        StartCalendar();
        PlayerData.IsTodayRewardTaken = false;
    }

    private void MoveOn(int daysAway)
    {
        if (DaysSince(_firstPlayDate) >= CalendarDays || daysAway > 1)
        {
            DailyRewardReset();
        }
        else if (daysAway == 1)
        {
            PlayerData.IsTodayRewardTaken = false;
            PlayerData.LastPlayDate = StoredDate.Write(_currentPlayDate);
        }
    }

    private void StartCalendar()
    {
        _firstPlayDate = Time.LocalNow;
        PlayerData.FirstPlayDate = PlayerData.LastPlayDate = StoredDate.Write(_firstPlayDate);
        PlayerData.IsFirstDay = false;
    }

    /// <summary>In whole periods of 24 hours.</summary>
    private int DaysSince(DateTime moment) => (_currentPlayDate - moment).Days;
}
