/*
 * Plays the daily reward calendar through the real screens while moving the game's clock. A
 * typical test opens the popup from the start menu, takes a reward, restarts or relaunches with
 * the clock moved, and then compares coins, the played day and the Take button. The calendar's
 * memory between launches is the pair of stored dates in PlayerData, and some tests overwrite one
 * to imitate a damaged or impossible save.
 */
using Quivren.Engine.UI;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class DailyRewardTests
{
    /// <summary>
    /// After 23 hours the first day still holds; after 25 the second is offered; after 49 the
    /// second day was missed, so day 1 is offered again. A clock set back 25 hours gives day 0 and
    /// no offer.
    /// </summary>
    [Theory]
    [InlineData(23, 1, false)]
    [InlineData(25, 2, true)]
    [InlineData(49, 1, true)]
    [InlineData(-25, 0, false)]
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
        // Expected to be the same whether or not the first reward was taken: a past day is greyed
        // and carries no mark. Only today's card gets the mark, once Take is pressed.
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
            // Steps of 24.1 hours pass a whole day each time yet stay far below the 48 at which a
            // day counts as missed.
            game.Press("Daily").Press("Take").Press("Close").Restart(after: TimeSpan.FromHours(24.1));
        }

        // Five of the seven days pay coins, 5,750 together. The other two give the armor and the
        // weapon checked next, which are also put on. The seventh restart has already begun the
        // new week, so day 1 is open again.
        Assert.Equal(before + 250 + 500 + 1000 + 1500 + 2500, game.Coins);
        Assert.Equal(("qe-Armor-Herringbone", "qe-Weapon-Silenthorn"), (PlayerData.SelectedArmor, PlayerData.SelectedGun));
        Assert.Equal(1, game.Screen<DailyRewardViewModel>().Model.PlayedDay);
        Assert.False(PlayerData.IsTodayRewardTaken);
    }

    [Fact]
    public void A_clock_set_back_a_day_and_forward_again_pays_the_next_day_once()
    {
        using var game = TestGame.AtStartMenu();
        int before = game.Coins;
        game.Press("Daily").Press("Take");

        for (int round = 1; round <= 3; round++)
        {
            game.Relaunch(after: TimeSpan.FromHours(25));
            TakeWhatIsOffered(game);
            // The round stands on both sides only so that a failure message tells which round it
            // was.
            Assert.Equal((round, 2), (round, game.Screen<DailyRewardViewModel>().Model.PlayedDay));
            game.Relaunch(meanwhile: () => game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddHours(-25)));
            TakeWhatIsOffered(game);
        }

        // Day 2 pays 500 in the first round alone; the later rounds find it taken, and the clock
        // set back never offers anything.
        Assert.Equal(before + 250 + 500, game.Coins);
    }

    // Within the week ahead the calendar waits for the clock to catch up; further ahead, no clock set back explains the date
    // and the calendar would stay shut for as long.
    [Theory]
    [MemberData(nameof(DatesAhead))]
    public void A_stored_date_more_than_a_week_ahead_starts_the_calendar_again_and_one_less_is_left_as_it_is(
        string key, TimeSpan ahead, bool startsAgain)
    {
        using var game = TestGame.AtStartMenu();
        int before = game.Coins;
        // Taking a reward first gives both dates a proper value, so that just the one under test
        // lies ahead.
        game.Press("Daily").Press("Take");
        Preferences.SetString(key, StoredDate.Write(Time.LocalNow + ahead));
        // Read after the overwrite, so the comparison below proves that the restart and the popup
        // left both dates alone.
        var stored = (PlayerData.FirstPlayDate, PlayerData.LastPlayDate);

        game.Restart().Press("Daily").WaitFor<DailyRewardViewModel>();

        Assert.Equal(startsAgain ? 1 : 0, Warnings());
        Assert.Equal((startsAgain, startsAgain), (game.Logged("Daily reward reset"), game.Button("Take").Interactable));
        if (!startsAgain)
        {
            Assert.Equal(stored, (PlayerData.FirstPlayDate, PlayerData.LastPlayDate));
            return;
        }

        Assert.Equal(1, game.Screen<DailyRewardViewModel>().Model.PlayedDay);
        game.Press("Take");
        // Starting again pays the first day's 250 a second time. The further restart must add no
        // second warning, which shows that the impossible date is no longer stored.
        Assert.Equal(before + 250 + 250, game.Coins);
        game.Restart();
        Assert.Equal(1, Warnings());

        // Matches only the start and the end of the message, because the date between them varies.
        int Warnings() => game.Log.Count(entry => entry.Level == LogLevel.Warning
            && entry.Message.StartsWith($"The saved {key} ", StringComparison.Ordinal)
            && entry.Message.EndsWith(" is more than 7 days after now, so the calendar starts again.", StringComparison.Ordinal));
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
        // The tween lasts 100 s, so it can be dead after this short visit only if the popup killed
        // tweens that were not its own.
        var patrol = new SceneNode("Patrol").TweenPosition(Vector3.One, 100);

        game.Press("Daily").Press("Take").Press("Close").Pass(1);

        Assert.True(patrol.IsAlive);
        Assert.Equal(1, Time.Scale);
    }

    public static TheoryData<string, TimeSpan, bool> DatesAhead()
    {
        var week = TimeSpan.FromDays(7);
        var towardsTheYear9000 = new DateTime(9000, 1, 1) - new DateTime(2026, 6, 1);
        TheoryData<string, TimeSpan, bool> rows = [];
        foreach (string key in (string[])[nameof(PlayerData.FirstPlayDate), nameof(PlayerData.LastPlayDate)])
        {
            // One hour on either side of the limit keeps the outcome clear of the little time the
            // game itself takes. The far row adds almost seven thousand years, which still fits
            // below DateTime's last year, 9999.
            rows.Add(key, week - TimeSpan.FromHours(1), false);
            rows.Add(key, week + TimeSpan.FromHours(1), true);
            rows.Add(key, towardsTheYear9000, true);
        }

        return rows;
    }

    // Takes today's reward if the popup offers one, as a player would, and closes it.
    private static void TakeWhatIsOffered(TestGame game)
    {
        // Waits for the start menu before pressing, because the callers have just relaunched the
        // game.
        game.WaitFor<StartMenuViewModel>().Press("Daily").WaitFor<DailyRewardViewModel>();
        if (game.Button("Take").Interactable)
        {
            game.Press("Take");
        }

        game.Press("Close");
    }

    /// <summary>
    /// The day indexes the list directly: day 1 is at index 1.
    /// </summary>
    private static DailyRewardItemModel Card(TestGame game, int day) =>
        game.Screen<DailyRewardViewModel>().Model.DailyRewardItems[day];

    private static (bool Marked, bool Glowing, Color Shade) Look(DailyRewardItemModel card) =>
        (card.OkImage.Node.Active, card.GlowFXObject.Active, card.Node.Get<Picture>().Color);
}
