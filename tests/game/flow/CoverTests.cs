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
        Assert.Empty(Covers.Faults());

        var place = shop.Position;
        shop.Position = daily.Position;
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

        Assert.All(new[] { coins.Node, promotion, MapVisit.Map.bulletRewardButton.Node }, piece => Assert.True(piece.IsActiveInScene));
        Assert.Empty(Covers.Faults());
    }

    [Fact]
    public void A_popup_leaves_nothing_of_the_level_in_sight_around_it()
    {
        using var game = TestGame.InLevel(new GameStart { Level = 2, ScreenSize = new Vector2(2400, 700) });
        var quiver = game.Screen<TopBarViewModel>().view.bulletIndicator;
        game.PassUntil(() => UiProbe.Shows("Level 2") && UiProbe.IsSeen(quiver.Rect));

        game.Press("Settings").Press("Shop").WaitFor<ShopViewModel>().Pass(1);
        AssertLevelOutOfSight();

        game.Press("Close").Walk.UntilPlaying();
        game.WinAtOnce().WaitFor<VictoryViewModel>().Pass(1);
        AssertLevelOutOfSight();

        void AssertLevelOutOfSight()
        {
            Assert.False(UiProbe.Shows("Level 2") || UiProbe.IsSeen(quiver.Rect));
            Assert.Empty(Covers.Faults());
        }
    }

    [Fact]
    public void The_coin_counter_shows_whole_or_not_at_all()
    {
        using var game = TestGame.AtStartMenu();
        var counter = game.Screen<TopBarViewModel>().view.moneyIndicatorShopButton.Node;
        var screen = new Area(Vector2.Zero, Screen.Size);

        foreach (bool shown in new[] { false, true, false })
        {
            TopBarModel.Current.ShowMoney.Value = shown;
            game.Pass(0.5f);

            var parts = counter.FindAllBelow<UiRect>().Prepend(counter.Get<UiRect>()).Select(part => part.ScreenArea).ToList();
            Assert.All(parts, part => Assert.Equal(shown, screen.Intersect(part) == part));
            Assert.All(parts, part => Assert.Equal(!shown, screen.Intersect(part).IsEmpty));
        }
    }
}
