/*
 * Checks what depends on passing time: delayed actions, a countdown that can be held, a running
 * number and the daily clock. TestRun's Pass and Step move the time forward, and Time.Scale
 * decides how much of it reaches the waits that run on game time.
 */
using Quivren.Engine.UI;

namespace Quivren.Game.Tests;

public sealed class TimerTests
{
    [Fact]
    public void Only_real_time_waits_run_while_the_game_is_paused()
    {
        using var run = new TestRun();
        List<string> done = [];
        int updates = 0;
        Time.Scale = 0;
        WaitUtils.Instance.WaitAndDo(false, 1, () => done.Add("game"));
        WaitUtils.Instance.WaitAndDo(true, 1, () => done.Add("real"));
        // The condition already holds, so the action comes without the five seconds and lands in
        // the list before the real-time one.
        WaitUtils.Instance.WaitIFAndDo(5, () => done.Add("skipped"), () => true);
        // Runs while the condition is true: with updates at 0, 1 and 2, then stops at 3, even
        // though the game is paused.
        WaitUtils.Instance.FakeUpdate(() => updates++, () => updates < 3);

        run.Pass(2);
        Assert.Equal(["skipped", "real"], done);
        Assert.Equal(3, updates);

        Time.Scale = 1;
        run.Pass(1.1f);
        Assert.Equal("game", done[^1]);
    }

    [Fact]
    public void A_countdown_stands_still_until_every_holder_has_let_go()
    {
        using var run = new TestRun();
        var countdown = new Countdown(10);
        countdown.SetBlockState(false);
        run.Pass(3);
        // Holds are counted. Two holds and one release leave one, so neither stretch of 30 seconds
        // counts, and 10 - 3 = 7 remain.
        countdown.SetBlockState(true);
        countdown.SetBlockState(true);
        run.Pass(30);
        countdown.SetBlockState(false);
        run.Pass(30);
        countdown.SetBlockState(false);

        Assert.Equal(7, countdown.RemainingSeconds, tolerance: 0.05);
        run.Pass(7.1f);
        Assert.True(countdown.Finished);
    }

    [Fact]
    public void A_count_that_is_replaced_goes_on_from_the_number_shown()
    {
        using var run = new TestRun();
        var label = new SceneNode("Coins").Add<UiRect>().Node.Add<Label>();
        var counter = new NumberAnimator(label, 1);
        counter.UpdateValue(500);
        run.Pass(0.5f);
        int halfWay = counter.Value;

        // Half a second into a one-second count to 500 the number is near 250. The new target must
        // start from there without a jump.
        counter.UpdateValue(1_234_567);
        Assert.InRange(halfWay, 240, 260);
        Assert.Equal(halfWay, counter.Value);
        run.Pass(1.1f);
        Assert.Equal("1,234,567", label.Text);
    }

    [Theory]
    [InlineData(0, "11:59:59")]
    [InlineData(-3, "11:59:59")]
    [InlineData(null, "11:59:59")]
    public void The_daily_clock_counts_to_the_end_of_the_day_whatever_is_stored(int? daysFromNow, string shown)
    {
        // With frames of no length, Step runs an update without moving the clock, so the text can
        // be compared to the second.
        using var run = new TestRun { FrameSeconds = 0 };
        PlayerData.LastPlayDate = daysFromNow is { } days ? StoredDate.Write(Time.LocalNow.AddDays(days)) : "rubbish";
        var label = new SceneNode("Clock").Add<UiRect>().Node.Add<Label>();
        label.Node.Add(new CountDownManager { countDownText = label });

        run.Step();

        Assert.Equal(shown, label.Text);
    }
}
