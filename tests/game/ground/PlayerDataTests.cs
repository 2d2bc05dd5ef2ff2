/*
 * Checks how player data gets into the preferences and back: the form of the stored switches, the
 * order of a coin change and dates that outlast a change of time zone. Each test has its own
 * TestRun, so it begins with the defaults.
 */
using System.Globalization;

namespace Quivren.Game.Tests;

public sealed class PlayerDataTests
{
    [Fact]
    public void Switches_are_stored_in_the_form_that_saves_have()
    {
        using var run = new TestRun();
        Assert.True(PlayerData.SoundEnabled && PlayerData.MusicEnabled && PlayerData.VibrationEnabled && PlayerData.IsFirstDay);
        // Reading a default must not write it.
        Assert.False(Preferences.Has("MutePreference"));

        (PlayerData.SoundEnabled, PlayerData.RatedUs, PlayerData.LastPlayedLevel) = (false, true, 7);
        Preferences.SetInt("VbrtnPreference", 2);
        run.Relaunch();

        // The sound switch is stored inverted, as 1 for muted. Vibration was written raw as 2,
        // which reads as off.
        Assert.Equal(
            [1, 1, 7], [Preferences.GetInt("MutePreference"), Preferences.GetInt("RatedUs"), Preferences.GetInt("LastPlayedLevel")]);
        Assert.False(PlayerData.VibrationEnabled);
    }

    [Fact]
    public void A_change_of_coins_is_announced_before_it_is_stored()
    {
        using var run = new TestRun();
        List<(int, int, int)> heard = [];
        // The handler reads Coin during the event, so the third number shows that the old balance
        // still stands. Setting an equal value is announced too.
        PlayerData.CoinChanged += (before, after) => heard.Add((before, after, PlayerData.Coin));

        PlayerData.Coin = 1200;
        PlayerData.Coin = 1200;

        Assert.Equal([(1000, 1200, 1000), (1200, 1200, 1200)], heard);
    }

    [Fact]
    public void A_stored_date_is_the_same_instant_in_another_time_zone()
    {
        using var run = new TestRun();
        run.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        string stored = StoredDate.Write(Time.LocalNow);

        run.WallClock.SetLocalTimeZone(TimeZoneInfo.Utc);

        Assert.Equal(Time.UtcNow, StoredDate.Read(stored));
        Assert.Equal(Time.UtcNow, DateTime.FromBinary(long.Parse(stored, CultureInfo.InvariantCulture)).ToUniversalTime());
        // The last text is the largest long: it parses as a number but lies outside the range of
        // dates.
        Assert.All(["", "yesterday", "9223372036854775807"], text => Assert.Null(StoredDate.Read(text)));
    }
}
