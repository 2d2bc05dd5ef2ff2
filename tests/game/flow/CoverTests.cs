/*
 * Brings the game to its screens and asks Covers.Faults whether a piece of the UI lies on another.
 * The first test lays one button on another to show that the check can fail, which gives meaning
 * to the empty lists that the other tests expect. Those vary level, screen size and popup, since
 * each changes what competes for room. Parts and Seen serve the coin counter's test: they set
 * areas on the screen against the screen's own rectangle, so that "hidden" means out of sight and
 * not merely switched off.
 */
using Quivren.Engine.UI;
using Quivren.Playtest;

namespace Quivren.Game.Tests;

public sealed class CoverTests
{
    [Fact]
    public void The_cover_check_finds_a_button_that_is_laid_on_another()
    {
        using var game = TestGame.AtStartMenu();
        var (shop, daily) = (game.Screen<StartMenuViewModel>().view.shopButton.Node, game.Screen<StartMenuViewModel>().view.dailyRewardButton.Node);
        // Empty before the move, so the fault found below can only come from it.
        Assert.Empty(Covers.Faults());

        var place = shop.Position;
        shop.Position = daily.Position;
        // The check follows a step, so that a frame has run with the new position; putting the
        // shop back afterwards shows that the fault goes when its cause does.
        game.Step(1);
        Assert.Contains(Covers.Faults(), fault => fault.Contains("'Daily'") && fault.Contains("'Shop'"));

        shop.Position = place;
        game.Step(1);
        Assert.Empty(Covers.Faults());
    }

    [Theory]
    [InlineData(3, 540, 960)]
    [InlineData(5, 540, 960)]
    [InlineData(8, 800, 800)]
    [InlineData(5, 2400, 700)]
    public void Nothing_on_the_map_lies_on_a_pin_a_ribbon_or_a_button(int level, int width, int height)
    {
        using var game = MapVisit.Begin(new GameStart { Level = level, ScreenSize = new Vector2(width, height) });
        var coins = game.Screen<TopBarViewModel>().view.moneyIndicatorShopButton;
        var promotion = game.Screen<CrossPromoViewModel>().view.ContenSmallMap;

        // A piece that is not shown cannot cover anything, so without this line the empty list
        // would also pass on a map that lacks all three.
        Assert.All(new[] { coins.Node, promotion, MapVisit.Map.bulletRewardButton.Node }, piece => Assert.True(piece.IsActiveInScene));
        Assert.Empty(Covers.Faults());
    }

    [Fact]
    public void A_popup_leaves_nothing_of_the_level_in_sight_around_it()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 2, ScreenSize = new Vector2(2400, 700) });
        var quiver = game.Screen<TopBarViewModel>().view.bulletIndicator;
        // Both must have been in sight first, or their absence behind the popup would prove
        // nothing.
        game.PassUntil(() => UiProbe.Shows("Level 2") && UiProbe.IsSeen(quiver.Rect));

        game.Press("Settings").Press("Shop").WaitFor<ShopViewModel>().Pass(1);
        AssertLevelOutOfSight();

        // The win is forced from play, so the shop has to be closed and the level running again
        // before the second popup is tried.
        game.Press("Close").Walk.UntilPlaying();
        game.WinAtOnce().WaitFor<VictoryViewModel>().Pass(1);
        AssertLevelOutOfSight();

        void AssertLevelOutOfSight()
        {
            // Seeing either one is enough to fail.
            Assert.False(UiProbe.Shows("Level 2") || UiProbe.IsSeen(quiver.Rect));
            Assert.Empty(Covers.Faults());
        }
    }

    public enum Balance
    {
        OnTheStartMenu,
        OnTheMapAfterAWin,
    }

    [Theory]
    [InlineData(Balance.OnTheStartMenu, 540, 960)]
    [InlineData(Balance.OnTheStartMenu, 2400, 700)]
    [InlineData(Balance.OnTheMapAfterAWin, 800, 800)]
    [InlineData(Balance.OnTheMapAfterAWin, 1600, 900)]
    public void A_hidden_coin_counter_leaves_a_tab_at_the_edge_that_brings_it_back(Balance where, int width, int height)
    {
        var size = new Vector2(width, height);
        using var game = where == Balance.OnTheStartMenu
            ? TestGame.AtStartMenu(new GameStart { ScreenSize = size })
            : TestGame.InLevel(new GameStart { ScreenSize = size }).WinAtOnce().WaitFor<VictoryViewModel>();
        var top = game.Screen<TopBarViewModel>().view;
        // After a win the map opens with the counter already hidden, so the tab has to bring it
        // out before the steps below, which start from a visible counter. On the start menu
        // "Coins" can be pressed straight away.
        if (where == Balance.OnTheMapAfterAWin)
        {
            game.Press(game.Screen<VictoryViewModel>().view.continueButton).WaitForMap().Pass(1);
            AssertHidden();
            // The wait lets the counter arrive: AssertShown wants every part wholly on the screen
            // and would fail halfway.
            game.Press("Coin tab").Pass(0.5f);
            AssertShown();
        }

        game.Press("Coins").Pass(0.5f);
        AssertHidden();
        game.Press("Coin tab").Pass(0.5f);
        AssertShown();

        void AssertShown()
        {
            Assert.True(TopBarModel.Current.ShowMoney.Value);
            Assert.All(Parts(top.moneyIndicatorShopButton.Node), part => Assert.Equal(part, Seen(part)));
            Assert.All(Parts(Tab()), part => Assert.True(Seen(part).IsEmpty));
            Assert.Empty(Covers.Faults());
        }

        // The coin shows whole, on a panel that runs on past the edge.
        void AssertHidden()
        {
            Assert.False(TopBarModel.Current.ShowMoney.Value);
            Assert.All(Parts(top.moneyIndicatorShopButton.Node), part => Assert.True(Seen(part).IsEmpty));
            // Single also holds the tab to exactly one child, the coin, and throws otherwise.
            var coin = Tab().Children.Single().Get<UiRect>().ScreenArea;
            Assert.Equal(coin, Seen(coin));
            Assert.True(Tab().Get<UiRect>().ScreenArea.Max.X > Screen.Size.X);
            Assert.Empty(Covers.Faults());
        }

        SceneNode Tab() => top.contentRoot.FindNode("Coin tab") ?? throw new InvalidOperationException("The top bar has no tab.");
    }

    /// <summary>
    /// Includes the piece's own rect, so its frame is checked along with its contents. The areas
    /// are read at the call, so call it again after anything has moved.
    /// </summary>
    private static List<Area> Parts(SceneNode piece) =>
        [.. piece.FindAllBelow<UiRect>().Prepend(piece.Get<UiRect>()).Select(part => part.ScreenArea)];

    /// <summary>
    /// Cuts an area down to what the screen shows. On a screen 540 wide, a part from x 500 to 600
    /// comes back as 500 to 540 and so differs from itself; only a part wholly in sight comes back
    /// equal, and one wholly outside comes back empty.
    /// </summary>
    private static Area Seen(Area part) => new Area(Vector2.Zero, Screen.Size).Intersect(part);
}
