using Quivren.Engine.UI;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class DailyRewardTests
{
    [Theory]
    [InlineData(23, 1, false)]
    [InlineData(25, 2, true)]
    [InlineData(49, 1, true)]
    [InlineData(-25, 1, false)]
    public void The_next_reward_comes_after_a_whole_day_and_a_missed_day_starts_over(int hoursAway, int day, bool offered)
    {
        using var game = TestGame.AtStartMenu();
        int before = game.Coins;
        game.Press("Daily").Press("Take");

        game.Relaunch(meanwhile: () => game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddHours(hoursAway)));
        game.WaitFor<StartMenuViewModel>().Press("Daily").WaitFor<DailyRewardViewModel>();

        Assert.Equal(before + 250, game.Coins);
        Assert.Equal((day, offered), (game.Screen<DailyRewardViewModel>().Model.PlayedDay, game.Button("Take").Interactable));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Days_gone_by_are_greyed_without_the_mark_of_a_reward_taken(bool tookTheFirst)
    {
        using var game = TestGame.AtStartMenu();
        game.Press("Daily");
        if (tookTheFirst)
        {
            game.Press("Take");
        }

        game.Restart(after: TimeSpan.FromHours(25)).Press("Daily").WaitFor<DailyRewardViewModel>();

        var (yesterday, today) = (Card(game, 1), Card(game, 2));
        Assert.Equal((false, false, Color.White.Shaded(0.5f)), Look(yesterday));
        Assert.Equal((false, true, Color.White), Look(today));

        game.Press("Take");
        Assert.Equal((true, false, Color.White.Shaded(0.5f)), Look(today));
        Assert.False(yesterday.OkImage.Node.Active);
    }

    [Fact]
    public void A_full_week_gives_every_reward_and_then_begins_again()
    {
        using var game = TestGame.AtStartMenu();
        int before = game.Coins;
        for (int day = 1; day <= 7; day++)
        {
            game.Press("Daily").Press("Take").Press("Close").Restart(after: TimeSpan.FromHours(24.1));
        }

        Assert.Equal(before + 250 + 500 + 1000 + 1500 + 2500, game.Coins);
        Assert.Equal(("qe-Armor-Herringbone", "qe-Weapon-Silenthorn"), (PlayerData.SelectedArmor, PlayerData.SelectedGun));
        Assert.Equal(1, game.Screen<DailyRewardViewModel>().Model.PlayedDay);
        Assert.False(PlayerData.IsTodayRewardTaken);
    }

    // A date this far ahead kept the calendar before its first day for good: nothing to take, and no amounts shown.
    [Theory]
    [InlineData(nameof(PlayerData.FirstPlayDate))]
    [InlineData(nameof(PlayerData.LastPlayDate))]
    public void A_stored_date_later_than_now_becomes_now_with_a_warning_and_the_calendar_goes_on_from_it(string key)
    {
        using var game = TestGame.AtStartMenu();
        game.Press("Daily").Press("Take");
        Preferences.SetString(key, StoredDate.Write(new DateTime(9000, 1, 1)));

        game.Restart();
        Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith(
            $"The saved {key} 9000-01-01 00:00:00 is later than now, so it is 2026-06-01", StringComparison.Ordinal));
        Assert.Equal(Time.LocalNow.Date, StoredDate.Read(Preferences.GetString(key))?.Date);

        game.Restart(after: TimeSpan.FromHours(25)).Press("Daily").WaitFor<DailyRewardViewModel>();
        Assert.Equal((2, true), (game.Screen<DailyRewardViewModel>().Model.PlayedDay, game.Button("Take").Interactable));
        Assert.True(UiProbe.Shows("+500"));
        Assert.Single(game.Log, entry => entry.Message.StartsWith($"The saved {key}", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_date_that_does_not_parse_counts_as_never_set()
    {
        using var game = TestGame.AtStartMenu();
        PlayerData.LastPlayDate = "last Tuesday";

        game.Restart(after: TimeSpan.FromDays(3)).Press("Daily").Press("Take");

        Assert.Equal(1, game.Screen<DailyRewardViewModel>().Model.PlayedDay);
        Assert.NotNull(StoredDate.Read(PlayerData.LastPlayDate));
    }

    [Fact]
    public void Taking_the_reward_leaves_the_rest_of_the_game_moving()
    {
        using var game = TestGame.AtStartMenu();
        var patrol = new SceneNode("Patrol").TweenPosition(Vector3.One, 100);

        game.Press("Daily").Press("Take").Press("Close").Pass(1);

        Assert.True(patrol.IsAlive);
        Assert.Equal(1, Time.Scale);
    }

    private static DailyRewardItemModel Card(TestGame game, int day) =>
        game.Screen<DailyRewardViewModel>().Model.DailyRewardItems[day];

    private static (bool Marked, bool Glowing, Color Shade) Look(DailyRewardItemModel card) =>
        (card.OkImage.Node.Active, card.GlowFXObject.Active, card.Node.Get<Picture>().Color);
}
