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
            if (BeyondTheCalendar(first, last))
            {
                DailyRewardReset();
            }
            else
            {
                MoveOn(daysAway: DaysSince(last));
            }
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

    /// <summary>
    /// A clock set back shows day 0, with nothing to take, until it catches up with the saved dates. A date more than the
    /// calendar's week ahead comes of an edited save or of a clock that was far off, and would keep the calendar shut for as
    /// long; so the calendar starts again, as it does a week after its start.
    /// </summary>
    private bool BeyondTheCalendar(DateTime first, DateTime last)
    {
        var week = TimeSpan.FromDays(CalendarDays);
        var (key, stored) = first - _currentPlayDate > week
            ? (nameof(PlayerData.FirstPlayDate), first)
            : (nameof(PlayerData.LastPlayDate), last);
        if (stored - _currentPlayDate <= week)
        {
            return false;
        }

        Log.Warning(FormattableString.Invariant(
            $"The saved {key} {stored:yyyy-MM-dd HH:mm:ss} is more than {CalendarDays} days after now, so the calendar starts again."));
        return true;
    }

    /// <summary>In whole periods of 24 hours.</summary>
    private int DaysSince(DateTime moment) => (_currentPlayDate - moment).Days;
}
