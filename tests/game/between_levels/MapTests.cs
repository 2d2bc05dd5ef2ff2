/*
 * Checks the level map from the outside: which page and pin it shows, how it leads to the next
 * level, the bonus arrows, the daily reward, the side buttons and the promotion slots. Tests that
 * start in a level go through MapVisit.Begin, which writes the saved state before opening the map
 * by way of the settings. Those that need the start menu, or a video loaded beforehand, use
 * TestGame.AtStartMenu and go on from there. Results are read from the live views, from PlayerData
 * and Preferences, or from the clip of the gun.
 */
using CorvaneGames.LumoraModule;
using Quivren.Content;
using Quivren.Engine.UI;
using Quivren.Playtest;
using Quivren.Services;

namespace Quivren.Game.Tests;

public sealed class MapTests
{
    /// <summary>
    /// The rows fit pages of 30 pins with a zero-based slot of (level - 1) % 30. Level 64 gives 63
    /// % 30 = 3, so the page begins at 64 - 3 = 61 and the loop-back pin reads 60. The first page
    /// has nothing before it, hence null.
    /// </summary>
    [Theory]
    [InlineData(2, "1", 1, null)]
    [InlineData(24, "1", 23, null)]
    [InlineData(31, "31", 0, "30")]
    [InlineData(64, "61", 3, "60")]
    public void The_map_shows_the_page_of_the_next_level_and_lights_the_way_there(
        int level, string firstPin, int slot, string? loopBack)
    {
        using var game = MapVisit.Begin(save: () => PlayerData.LastPlayedLevel = level - 1);
        var (map, next) = (MapVisit.Map, MapVisit.Map.trailPoints[slot]);

        Assert.Equal(firstPin, map.trailPoints[0].pinView.PinText);
        // An inactive loop-back pin counts as null here, so a leftover text on a hidden pin does
        // not matter.
        Assert.Equal(loopBack, map.loopBackPinTrail.pinView is { Node.Active: true } shown ? shown.PinText : null);
        // Pins before the next level are the ones switched on. As slots count from zero, their
        // number equals the slot.
        Assert.Equal(slot, map.trailPoints.Values.Count(stop => stop.pinView.State));
        // The loop-back trail joins the comparison so that a highlight left burning there fails
        // the test too.
        Assert.Equal([next], map.trailPoints.Values.Append(map.loopBackPinTrail).Where(stop => stop.highlight.Active));
        Assert.All(next.indicators, dot => Assert.True(dot.State));
        Assert.InRange(next.pinView.Node.Position.Y / Screen.Size.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void The_map_comes_back_from_the_shop_whole_and_leads_on_to_the_level()
    {
        using var game = MapVisit.Begin();

        game.Press("Shop").WaitFor<ShopViewModel>().Press(game.Screen<ShopViewModel>().view.topCloseButton).Pass(1);

        // Slot 3 is the fourth pin. The null-conditional yields null for a missing indicator,
        // which fails the assertion just as an inactive one does.
        Assert.True(MapVisit.Map.trailPoints[3].pinView.lootBoxIndicator?.IsActiveInScene);
        game.Press("Continue").Walk.SitThrough(() => game.Walk.IsPlaying);
        // Coming through the shop and the map must not leave time slowed or stopped once play
        // begins.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_video_on_the_map_starts_the_level_with_three_more_arrows()
    {
        using var game = MapVisit.Begin();

        game.Press("Three more arrows").Walk.SitThrough(() => game.Walk.IsPlaying);

        // The saved GunAmmo is the bow's usual load. The bonus shows up only in the clip, so
        // comparing the two holds for whichever bow is equipped.
        Assert.Equal(PlayerData.GunAmmo + 3, Gun.gun.Clip);
    }

    [Fact]
    public void The_three_arrows_outlast_a_start_menu_that_is_still_to_be_tapped()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2 });
        // The offer depends on a loaded video, so the test waits for one before it opens the map.
        game.PassUntil(() => Lumora.RewardedVideo.IsLoaded);
        // The map is opened without tapping the start menu first, so the arrows have to survive
        // until that tap has been made.
        game.Press("Settings").Press("Map").WaitForMap();

        game.Press("Three more arrows").Walk.UntilPlaying();

        Assert.Equal(PlayerData.GunAmmo + 3, Gun.gun.Clip);
    }

    [Fact]
    public void Arrows_for_a_video_that_reports_after_the_plain_continue_land_on_no_later_level()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 2 });
        game.PassUntil(() => Lumora.RewardedVideo.IsLoaded);
        game.Press("Settings").Press("Map").WaitForMap();

        // A player's press can fall between the end of the video and its report; the test takes the plain way on
        // while the video still shows.
        game.Press("Three more arrows");
        game.Map.ContinueButtonClick();
        // Only now does the video end and report, after the plain continue has already been taken.
        game.WatchVideo();
        game.Walk.UntilPlaying();
        Assert.Equal(PlayerData.GunAmmo, Gun.gun.Clip);

        // A second level is played because a late reward that was merely kept back would turn up
        // here, not in the first.
        game.WinAtOnce().Walk.UntilPlaying();
        Assert.Equal(PlayerData.GunAmmo, Gun.gun.Clip);
    }

    [Fact]
    public void An_empty_entry_of_a_promotion_slot_picks_among_those_that_were_tapped()
    {
        using var game = TestGame.AtStartMenu(new GameStart { Level = 4 });
        var promo = game.Screen<CrossPromoViewModel>();
        var listed = promo.promoSmallMapItems.OfType<CrossPromoItem>().ToList();
        var untapped = listed[0];
        // A preference of 1 under the promotion's name marks it as tapped; the first item alone
        // stays untapped.
        listed.Skip(1).ToList().ForEach(item => Preferences.SetInt(item.promoName, 1));
        // With 1000 empty entries, nearly every draw lands on an empty one, which is the case
        // under test.
        promo.promoSmallMapItems = [.. listed, .. new CrossPromoItem?[1000]];

        var chosen = Enumerable.Range(0, 60).Select(_ => Choose()).ToList();

        // One direct hit on the untapped item is tolerated. If entries are drawn evenly, 60 draws
        // from over 1000 entries expect about 0.06 such hits, so two would be very unlikely.
        Assert.True(chosen.Count(item => item == untapped) <= 1);
        // Sixty draws must bring up each tapped item at least once, which shows that the fallback
        // varies its pick.
        Assert.Equal(listed.Skip(1).ToHashSet(), chosen.OfType<CrossPromoItem>().Except([untapped]).ToHashSet());
        Assert.DoesNotContain(null, chosen);

        CrossPromoItem? Choose()
        {
            promo.Model.GetSmallMapPromoItem();
            return promo.Model.currentSmallMapPromo;
        }
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_map_offers_the_daily_reward_by_itself_from_the_fifth_level(int level, bool offered)
    {
        // Begin marks the daily reward as shown before it runs this callback, so the false written
        // here is what the map finds.
        using var game = MapVisit.Begin(
            save: () => (PlayerData.LastPlayedLevel, PlayerData.IsDailyRewardShowed) = (level - 1, false));

        Assert.Equal(offered, game.IsOpen<DailyRewardViewModel>());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(1600, 900)]
    [InlineData(2400, 700)]
    public void The_buttons_down_the_side_of_the_map_keep_to_the_window_edge_clear_of_the_trail(int width, int height)
    {
        // Measured in canvas units; the check below multiplies it by Canvas.Scale to compare with
        // screen areas.
        const float mostFromEdge = 60;
        using var game = MapVisit.Begin(new GameStart { Level = 3, ScreenSize = new Vector2(width, height) });
        var map = MapVisit.Map;
        var promotion = game.Screen<CrossPromoViewModel>().view.ContenSmallMap;
        SceneNode[] side =
            [map.mapOpenSettingsButton.Node, map.dailyRewardButton.Node, map.missionButton.Node, map.leaderBoardButton.Node, promotion];
        // The leftmost edge among the pins that are seen is the limit that no side button may
        // touch.
        float trail = map.trailPoints.Values.Select(stop => stop.pinView.RectTransform).Where(UiProbe.IsSeen)
            .Min(pin => pin.ScreenArea.Min.X);

        Assert.All(side, button =>
        {
            var area = button.Get<UiRect>().ScreenArea;
            Assert.True(button.IsActiveInScene, button.Name);
            Assert.InRange(area.Min.X, 0, mostFromEdge * Canvas.Scale);
            Assert.True(area.Max.X < trail, button.Name);
        });
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("es-ES")]
    public void No_text_overflows_on_the_map_or_its_screens(string culture)
    {
        using var game = MapVisit.Begin(new GameStart { Level = 2, Culture = culture }, () => PlayerData.AllTimeXp = 4000);

        foreach (string screen in new[] { "Missions", "Leagues", "Daily reward" })
        {
            game.Press(screen).Pass(1);
            Assert.Empty(UiProbe.Overflowing());
            game.Press("Close");
        }
    }

    [Fact]
    public void Each_promotion_slot_shows_at_its_own_levels()
    {
        using var game = TestGame.AtStartMenu();
        // The slots are recomputed by hand for each row, so no level has to be won or loaded to
        // reach 40 wins.
        var promo = game.Screen<CrossPromoViewModel>();
        (int Won, bool Map, bool Small, bool Large)[] table =
        [
            (1, false, false, false), (3, true, true, false), (4, true, false, false),
            (10, true, false, true), (30, true, false, false), (40, true, false, true),
        ];

        Assert.All(table, row =>
        {
            PlayerData.LastPlayedLevel = row.Won;
            promo.InitializeCrossPromo();
            // The win count is part of both tuples, so a failure message tells which row went
            // wrong.
            Assert.Equal(row, (row.Won, promo.view.ContenSmallMap.Active, promo.view.ContentSmallWin.Active,
                promo.view.ContentLargeWin.Active));
        });
    }

    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("file:///etc/passwd", false)]
    public void A_tapped_promotion_is_remembered_and_hidden_and_opens_only_a_web_link(string link, bool opened)
    {
        List<PromotionRecord> games = [new() { Name = "KelpKart", Link = link, Weight = 1 }];
        // With 1 win the map slot stays hidden, as the slot table in the test above has it, so the
        // save sets 2.
        using var game = MapVisit.Begin(
            new GameStart { Level = 2, Prepare = _ => Assets.Register("Data/Promotions", () => games) },
            () => PlayerData.LastPlayedLevel = 2);

        game.Press("Promotion");

        // The refused link opens nothing, yet the tap is still stored and the button still goes
        // away.
        Assert.Equal(opened ? [link] : [], Browser.Current.Opened);
        Assert.Equal(1, Preferences.GetInt("PromoKelpKart"));
        Assert.Null(UiProbe.FindButton("Promotion"));
    }
}
